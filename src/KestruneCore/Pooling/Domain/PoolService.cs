/*
 * Lends out instances by template and takes them back. IdOf gives a template its number, which is
 * the key of its queue and is stamped on the instances made from it, so ReturnObjectToPool finds
 * the queue without the template. Call Initialize first, as it makes the parent that keeps
 * instances across scenes, then CreatePool for a template before GetObjectFromPool.
 */
using KestruneCore.Pooling.Infrastructure;

namespace KestruneCore.Pooling.Domain;

/// <summary>Keeps a queue of inactive instances for each template. Templates are told apart by identity, so share one.</summary>
public sealed class PoolService
{
    readonly Dictionary<int, Queue<PoolObject>> _poolDictionary = [];
    readonly Dictionary<object, int> _templateIds = [];
    Node? _poolParent;

    public void Initialize()
    {
        _poolParent = Node.Point("Pooling");
        _poolParent.KeepAcrossScenes();
    }

    public void CreatePool<T>(Template<T> template, int initialSize, Node? parent = null) where T : PoolObject
    {
        var queue = new Queue<PoolObject>();
        // A pool that exists is left as it is, whatever size is asked for the second time.
        if (!_poolDictionary.TryAdd(IdOf(template), queue))
            return;

        // A size of zero still registers the pool, which is enough for GetObjectFromPool to create
        // instances on demand.
        for (var i = 0; i < initialSize; i++)
        {
            var instance = Create(template, parent);
            instance.Deactivate();
            queue.Enqueue(instance);
        }
    }

    /// <param name="parent">For a new instance only: a reused one stays where it was.</param>
    public T? GetObjectFromPool<T>(Template<T> template, Node? parent = null) where T : PoolObject
    {
        if (!_poolDictionary.TryGetValue(IdOf(template), out var queue))
        {
            Log.Error($"{LogType.Pooling} No pool exists for prefab: {template.Name}");
            return null;
        }

        // The size is no limit. With 2 prepared and 3 taken at once, the third is created here and
        // joins the queue when it is returned.
        var instance = (T?)TakeOldestAlive(queue) ?? Create(template, parent);
        instance.Activate();
        return instance;
    }

    public void ReturnObjectToPool<T>(T poolObject) where T : PoolObject
    {
        poolObject.Deactivate();
        // An id without a queue gets one on the spot, so a return does not fail for want of
        // CreatePool.
        if (!_poolDictionary.TryGetValue(poolObject.OriginalTemplateID, out var queue))
            _poolDictionary[poolObject.OriginalTemplateID] = queue = new();
        queue.Enqueue(poolObject);
    }

    // An instance that was given a parent in a scene dies with that scene.
    static PoolObject? TakeOldestAlive(Queue<PoolObject> queue)
    {
        // Destroyed instances are dropped for good on the way; null tells the caller that none
        // alive was left.
        while (queue.TryDequeue(out var instance))
        {
            if (instance.Exists())
                return instance;
        }

        return null;
    }

    T Create<T>(Template<T> template, Node? parent) where T : PoolObject
    {
        // A parent that is missing or already destroyed gives way to the pool's own.
        var instance = template.Instantiate(parent.Exists() ? parent : _poolParent);
        instance.OriginalTemplateID = IdOf(template);
        return instance;
    }

    /// <summary>
    /// The count is read before the new entry goes in, so the first template gets 1 and the second
    /// 2. Entries are not removed, so no number is given twice.
    /// </summary>
    int IdOf(object template) => _templateIds.TryGetValue(template, out var id) ? id : _templateIds[template] = _templateIds.Count + 1;
}
