using System.Collections;

namespace KestruneCore.Extensions;

public static class AnimatorExtensionMethods
{
    /// <summary>Calls back once the state has played through, unless the animator is destroyed first.</summary>
    public static void Play(this Animator animator, int stateNameHash, Action? onEnd)
    {
        animator.Play(stateNameHash);
        Routine.Start(animator.Node, AwaitEnd(animator, stateNameHash, onEnd));
    }

    /// <inheritdoc cref="Play"/>
    public static void SetTrigger(this Animator animator, int stateNameHash, Action? onEnd)
    {
        animator.SetTrigger(stateNameHash);
        Routine.Start(animator.Node, AwaitEnd(animator, stateNameHash, onEnd));
    }

    public static bool IsAnimationPlaying(this Animator animator, int stateNameHash) =>
        animator.Current.Hash == stateNameHash && animator.NormalizedTime <= 1;

    /// <summary>The change to the state has not taken effect yet.</summary>
    public static bool IsTransitionPlaying(this Animator animator, int stateNameHash) => animator.Current.Hash != stateNameHash;

    static IEnumerator AwaitEnd(Animator animator, int stateNameHash, Action? onEnd)
    {
        while (animator.IsTransitionPlaying(stateNameHash))
            yield return null;
        while (animator.IsAnimationPlaying(stateNameHash))
            yield return null;
        onEnd?.Invoke();
    }
}
