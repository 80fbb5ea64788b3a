using KestruneCore.Pooling.Domain;
using KestruneCore.Pooling.Providers;

namespace KestruneCore.Pooling.Delivery;

public class AnimatorPoolObject : PoolObject
{
    public required Animator Animator { get; init; }

    /// <summary>The engine's animators have a single layer, number 0.</summary>
    public int AnimatorDefaultLayer { get; init; }

    /// <summary>Goes back to the pool after the length of the state that is current at the request.</summary>
    public void PlayAnimation(string animationName)
    {
        Animator.Play(animationName);
        Node.After(Animator.Current.Length, () => PoolProvider.GetPoolService().ReturnObjectToPool(this));
    }
}
