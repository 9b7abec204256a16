/*
 * Checks how pooled items are taken, given back and reused, through SimplePool, the typed Pool and
 * BehaviourPool. xUnit builds a new instance of the class for each test, so the field starts a
 * fresh application run and Dispose ends it. Pools therefore start from a clean run in every test.
 */
using Corvane.Core.Pooling;

namespace Corvane.Tests;

public sealed class PoolTests : IDisposable
{
    readonly AppRun run = AppRun.Start();

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_item_given_back_twice_is_handed_out_once()
    {
        var pool = new SimplePool<LeaderboardPlayerEntry>(() => new());
        var row = pool.Take();
        var returns = 0;
        pool.OnItemReturnedToPool += _ => returns++;

        pool.Return(row);
        row.ReturnToPool();
        pool.Return(row);

        // Of the three returns, through the pool or through the row itself, the first one counts.
        // If a repeat were accepted, the two Takes below could hand the same row to two owners.
        Assert.Equal(1, returns);
        Assert.False(row.Active);
        Assert.Same(row, pool.Take());
        Assert.NotSame(row, pool.Take());
    }

    [Fact]
    public void A_returned_row_releases_its_avatar_when_it_arrives()
    {
        var pool = new SimplePool<LeaderboardPlayerEntry>(() => new());
        var (download, avatar) = (Promise<Texture>.Create(), new Texture(1, 1));
        var (row, other) = (pool.Take(), pool.Take());
        row.Avatar = download;

        // The download is still pending when the row goes back, so the row has to destroy the
        // texture on arrival instead of showing it.
        pool.ReturnAll();
        download.Resolve(avatar);

        Assert.True(avatar.IsDestroyed);
        Assert.Null(row.Avatar);
        Assert.Equal([row, other], [pool.Take(), pool.Take()]);
    }

    [Fact]
    public void Unloading_the_application_disposes_only_the_free_items()
    {
        var pool = Pool.Create(() => new Item());
        var (free, taken) = (pool.Take<Item>()!, pool.Take<Item>()!);
        free.ReturnToPool();

        TestApp.Unload();

        Assert.True(free.Disposed);
        Assert.False(taken.Disposed);
        // A taken item still belongs to its user after the unload, so it stays listed as active
        // although no pool is registered any more.
        Assert.Equal([taken], pool.GetActiveItems<Item>());
        Assert.Equal(0, Pool.PoolsCount);
    }

    [Fact]
    public void Components_are_switched_off_while_they_are_free()
    {
        var parent = SceneObject.Create("Pool");
        var template = new SceneObject("Item").Add<AppListener>();
        var pool = new BehaviourPool<AppListener>(() => template.Copy(parent));
        pool.WarmUp(3);
        var (_, second) = (pool.Take(), pool.Take());
        // The two Takes switch on the last two of the three warmed-up children.
        Assert.Equal([false, true, true], parent.Children.Select(child => child.Active));

        pool.Reset();

        Assert.DoesNotContain(parent.Children, child => child.Active);
        Assert.Same(second, pool.Take());
    }

    sealed class Item : BasePooled
    {
        public bool Disposed { get; private set; }

        public override void Dispose() => Disposed = true;
    }
}
