namespace Bonkaro.Game.Framework;

/// <summary>Recycles scene objects by key. An inactive object is free, an active one is in use.</summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    private readonly Dictionary<string, List<SceneObject>> _cache = [];

    /// <summary>A free object of the key or else a new one, active and named after the key. The caller places it.</summary>
    public SceneObject CreateObject(string key, Template template, SceneObject? parent = null)
    {
        if (!_cache.TryGetValue(key, out List<SceneObject>? objects))
        {
            _cache[key] = objects = [];
        }

        if (objects.Find(each => !each.Active && !each.IsDoomed) is { } obj)
        {
            obj.SetParent(parent);
        }
        else
        {
            obj = template.Instantiate(parent);
            objects.Add(obj);
        }

        obj.Name = key;
        obj.Active = true;
        return obj;
    }

    public void CollectObject(SceneObject? go)
    {
        if (go.Exists())
        {
            go.Active = false;
        }
    }

    public void CollectObject(SceneObject? go, float delay) => TimerMgr.StartTimer(() => CollectObject(go), delay);

    /// <summary>Destroys every object of the key, free or not.</summary>
    public void Clear(string key)
    {
        if (_cache.Remove(key, out List<SceneObject>? objects))
        {
            objects.ForEach(obj => obj.Destroy());
        }
    }

    public void ClearAll() => _cache.Keys.ToList().ForEach(Clear);
}
