namespace Vesk.Engine;

/// <summary>Where a scene object is. The world is right-handed, in metres, with Y up; an object faces along its +Z.</summary>
public sealed class Transform
{
    private Matrix4x4 _worldMatrix;
    private bool _isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is { } parent ? parent.ToWorld(LocalPosition) : LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes points of this object to its parent's.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return local;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isStale)
            {
                _worldMatrix = Parent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;
                _isStale = false;
            }

            return ref _worldMatrix;
        }
    }

    /// <summary>
    /// The parent object's transform, kept here by <see cref="SceneObject.SetParent"/>: a crowd moves hundreds of objects a
    /// frame, and asking each object for its parent would visit each object as well.
    /// </summary>
    internal Transform? Parent { get; set; }

    /// <summary>A turn about the vertical: 0 faces +Z and 90 faces +X.</summary>
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>The upright rotation that faces along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        WorldMatrix.IsIdentity ? worldPoint
        : Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse)
        : Vector3.Zero;

    // Everything below a stale transform is stale already, so a second move in one frame costs nothing.
    internal void Invalidate()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }
}
