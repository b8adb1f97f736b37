namespace LunchPunch.Battle;

/// <summary>The look of an outfit or an enemy. Its meshes are made on first use.</summary>
public sealed class SkinThemes(Func<(Mesh Torso, Mesh Head, Mesh Hands, Mesh Legs, Mesh Eyelids)> build)
{
    private readonly Lazy<(Mesh Torso, Mesh Head, Mesh Hands, Mesh Legs, Mesh Eyelids)> _meshes = new(build);

    /// <summary>The text key of its name.</summary>
    public string skinName { get; init; } = "";

    /// <summary>The theme's own name among the game's content, which the developer tools show.</summary>
    public string name { get; init; } = "";

    public Mesh torso => _meshes.Value.Torso;

    public Mesh head => _meshes.Value.Head;

    public Mesh hands => _meshes.Value.Hands;

    public Mesh legs => _meshes.Value.Legs;

    /// <summary>The eyes closed, which a fighter shows only for a blink.</summary>
    public Mesh eyelids => _meshes.Value.Eyelids;

    /// <summary>Which of the fighter's face objects shows as its eyes, besides what the head mesh has.</summary>
    public int eyes { get; init; }

    /// <summary>Which of the fighter's face objects shows as its mouth, besides what the head mesh has.</summary>
    public int face { get; init; }

    public float CharacterScale { get; init; } = 1;

    /// <summary>Takes the place of the usual outline and rim.</summary>
    public Material? FresnelOverride { get; init; }

    /// <summary>A square picture of the head, looking to the right.</summary>
    public Sprite? Portrait { get; init; }
}
