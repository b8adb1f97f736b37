namespace LunchPunch.Battle;

/// <summary>What changes when one fighter's special outfit transforms.</summary>
public sealed class TransformationPack
{
    private const float PopSeconds = 0.4f;

    public SoundEffect? TransformationSound { get; init; }

    /// <summary>Pieces of costume, and particles, that pop up on the model.</summary>
    public Node[] TransformationObjects { get; init; } = [];

    public Lazy<Mesh>? OriginalHair { get; init; }

    public Lazy<Mesh>? OriginalHead { get; init; }

    public Lazy<Mesh>? NewHair { get; init; }

    public Lazy<Mesh>? NewHead { get; init; }

    /// <summary>The theme before, and the theme after.</summary>
    public SkinThemes[] AssignedSkins { get; init; } = [];

    public void ToggleObjects(bool value, bool instant)
    {
        float seconds = instant ? 0 : PopSeconds;
        foreach (var piece in TransformationObjects)
        {
            piece.KillTweens();
            if (value)
                Show(piece, seconds);
            else if (piece.ActiveSelf)
                piece.TweenScale(0, seconds).Eased(Ease.InBack).OnComplete(() => piece.SetActive(false));
        }
    }

    private static void Show(Node piece, float seconds)
    {
        piece.SetActive(true);
        piece.LocalScale = Vector3.Zero;
        piece.TweenScale(1, seconds).Eased(Ease.OutBack);
        piece.Get<ParticleSystem>()?.Play();
    }
}
