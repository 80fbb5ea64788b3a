/*
 * Checks the object pool: creating it, taking from it and giving back. A new game and pool service
 * are made for each test, and most use one template of an empty pooled component. Instances
 * waiting in a pool are inactive, which is how the tests tell them from those in use.
 */
using KestruneCore.Pooling.Delivery;
using KestruneCore.Pooling.Domain;
using KestruneCore.Pooling.Providers;

namespace Core.Tests;

public sealed class PoolTests : IDisposable
{
    readonly Driver _game = Driver.Blank();
    readonly PoolService _pool = PoolProvider.GetPoolService();
    readonly Template<Plain> _template = new("Plain", () => new Node().With(new Plain()));

    public PoolTests() => _pool.Initialize();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pool_is_made_once_grows_when_empty_and_hands_out_the_oldest()
    {
        _pool.CreatePool(_template, 2);
        _pool.CreatePool(_template, 9);
        // Two children and not more: the second call for the same template is ignored.
        Assert.Equal([false, false], _game.Find("Pooling").Children.Select(child => child.Active));

        // The third request finds the pool of two empty and makes another instance.
        List<Plain> taken = [Take(), Take(), Take()];
        Assert.Equal(3, _game.All<Plain>().Count);
        // Returned in reverse order, so that first in, first out can be told from a pool that
        // keeps its original order.
        taken.Reverse();
        taken.ForEach(_pool.ReturnObjectToPool);

        Assert.Empty(_game.All<Plain>());
        Assert.Equal(taken, [Take(), Take(), Take()]);
    }

    [Fact]
    public void Instances_that_died_with_their_parent_are_passed_over()
    {
        var parent = new Template<Node>("Parent", () => new Node()).Instantiate();
        _pool.CreatePool(_template, 2, parent);
        parent.Destroy();

        // Both pooled instances died with the parent, and the parent named in this request is dead
        // too, yet a live instance must come out.
        Assert.True(_pool.GetObjectFromPool(_template, parent)!.Node.IsLive);
    }

    [Fact]
    public void A_template_without_a_pool_is_an_error()
    {
        _game.Log.ExpectError("Plain");

        Assert.Null(_pool.GetObjectFromPool(_template));
        Assert.Equal(["[Pooling] No pool exists for prefab: Plain"], _game.Log.Errors);
    }

    [Fact]
    public void Particles_go_back_when_they_have_played()
    {
        var effect = new ParticleEffect { Sprite = Resources.Sprite("effects/puff"), Duration = 0.5f };
        var template = new Template<ParticleSystemPoolObject>("Puff", () => effect.With(new ParticleSystemPoolObject { ParticleSystem = effect }));
        // One instance only, since the template returns the same effect node at each call.
        _pool.CreatePool(template, 1);

        _pool.GetObjectFromPool(template);

        Assert.True(effect.IsPlaying);
        // Nobody returns the effect by hand; it goes inactive after its duration of half a second.
        Assert.Equal(0.5, _game.WaitUntil(() => !effect.Active), tolerance: 0.05);
    }

    Plain Take() => _pool.GetObjectFromPool(_template)!;

    sealed class Plain : PoolObject;
}
