namespace Engine;

public partial class Node
{
    private Matrix4x4 _worldMatrix;
    private bool _poseIsStale = true;

    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = _parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => _parent is null ? LocalRotation : _parent.Rotation * LocalRotation;
        set => LocalRotation = _parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(_parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree: exact unless a turned node sits under an uneven scale.</summary>
    public Vector3 WorldScale => LocalScale * (_parent?.WorldScale ?? Vector3.One);

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);
    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    /// <summary>Local to world, for row vectors. Worked out only when asked for after a change.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_poseIsStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                _worldMatrix = _parent is null ? local : local * _parent.WorldMatrix;
                _poseIsStale = false;
            }

            return _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis that is scaled to nothing maps to 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = _parent?.ToLocal(worldPoint) ?? worldPoint;
        return Quaternion.Inverse(LocalRotation).Rotate(inParent - LocalPosition).Unscaled(LocalScale);
    }

    public void LookAt(Vector3 worldPoint) => Rotation = Quaternion.Looking(worldPoint - Position, Vector3.Up);

    // A stale node has only stale descendants, so the walk can stop at one.
    private protected void InvalidatePose()
    {
        if (_poseIsStale)
            return;

        _poseIsStale = true;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
