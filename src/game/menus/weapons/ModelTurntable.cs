namespace LunchPunch.Menus;

/// <summary>
/// The turning model of an info panel: it turns by itself until touched, follows a drag anywhere on the screen, and
/// spins a full turn with a burst and a flash at a level-up.
/// </summary>
public abstract class ModelTurntable : Widget
{
    private const float AutorotateDegreesPerSecond = 35;
    private const float DragFactor = 1.5f;
    private const float SpinSeconds = 0.99f;
    private const float FullTurn = 360;

    /// <summary>The holder of the model, which is what turns.</summary>
    public required Node Target { get; init; }

    public float SwipeSensitivity { get; init; } = 20;

    public required ParticleSystem ExplosionParticles { get; init; }

    public Ease SpinAroundCurve { get; init; } = Ease.OutCubic;

    /// <summary>The pointer this frame and the frame before, during a drag.</summary>
    public Vector3 InitMousePos { get; private set; }

    public Vector3 MousePosition { get; private set; }

    public List<Material> Materials { get; private set; } = [];

    public bool Autorotate { get; set; }

    /// <summary>Kept here, since an angle read back from a rotation wraps and flips.</summary>
    public float Yaw
    {
        get;
        private set
        {
            field = value;
            Target.LocalEuler = new Vector3(0, value, 0);
        }
    }

    public void ReadMaterials() =>
        Materials = [.. Target.FindAllBelow<MeshRenderer>().SelectMany(renderer => renderer.Materials)];

    /// <summary>A drag to the right turns the model the negative way, about half a degree a pixel.</summary>
    public void RotateTarget()
    {
        float degrees = (InitMousePos.X - MousePosition.X) * SwipeSensitivity * -(MathF.PI / 180) * DragFactor;
        Yaw += degrees;
    }

    public void RotateAround()
    {
        Autorotate = false;
        ExplosionParticles.Play();
        FlashWeapon();
        Tweens.Kill(this);
        Tweens.Between(Yaw, Yaw + FullTurn, SpinSeconds, yaw => Yaw = yaw).Eased(SpinAroundCurve).For(this)
            .OnComplete(() => Autorotate = true);
    }

    public virtual void FlashWeapon() => Materials.Flash(Color.White);

    protected override void ProcessWidget()
    {
        base.ProcessWidget();
        if (Autorotate)
            Yaw += AutorotateDegreesPerSecond * Time.Delta;

        var pointer = new Vector3(Pointer.Position, 0);
        if (Pointer.WentDown)
        {
            (InitMousePos, MousePosition) = (pointer, pointer);
            Autorotate = false;
        }

        if (Pointer.IsHeld)
        {
            InitMousePos = pointer;
            RotateTarget();
            MousePosition = pointer;
        }

        if (Pointer.WentUp)
            Autorotate = true;
    }
}
