namespace Vesk.Engine;

/// <summary>Keeps objects that come and go. A template is a factory function, and also the key of its reserve.</summary>
public sealed class ObjectPool
{
    private readonly Dictionary<Delegate, Stack<Component>> _reserves = [];
    private readonly Dictionary<SceneObject, (Component Instance, Stack<Component> Reserve)> _lent = [];

    /// <summary>How many objects are out.</summary>
    public int LentCount => _lent.Count;

    /// <summary>An active instance of <paramref name="template"/>, placed in world terms before it is enabled.</summary>
    public T Take<T>(Func<T> template, Vector3 position, Quaternion rotation, Transform parent)
        where T : Component
    {
        if (!_reserves.TryGetValue(template, out var reserve))
        {
            _reserves[template] = reserve = new Stack<Component>();
        }

        while (reserve.TryPeek(out var top) && top.IsRemoved)
        {
            reserve.Pop();
        }

        var instance = reserve.TryPop(out var idle) ? (T)idle : template();
        var sceneObject = instance.Object.Inactive();
        if (sceneObject.Parent != parent.Object)
        {
            sceneObject.SetParent(parent.Object);
        }

        (sceneObject.Transform.Position, sceneObject.Transform.Rotation) = (position, rotation);
        _lent[sceneObject] = (instance, reserve);
        sceneObject.SetActive(true);
        return instance;
    }

    /// <summary>Deactivates an object and keeps it for the next taker. One that is not out is left alone.</summary>
    public void Return(SceneObject sceneObject)
    {
        if (_lent.Remove(sceneObject, out var loan))
        {
            sceneObject.SetActive(false);
            loan.Reserve.Push(loan.Instance);
        }
    }
}
