namespace LunchPunch.Battle;

/// <summary>Dresses a fighter: the player's in the equipped outfit, an enemy as its surroundings suggest.</summary>
public sealed class CharacterCustomisation : Component
{
    private const float RoomToGrow = 0.3f;
    private const string SparklingTheme = "TVAD";
    private const string KeepsOwnMaterial = "IgnoreCustomisation";
    private const int PlayerArrivalFrames = 5;

    // No two enemies in a row look alike.
    private static SkinThemes? lastSkin;

    public event Action<SkinThemes>? OnSkinChange;

    public required BodyMeshes Body { get; init; }

    /// <summary>The backdrop, whose active environment has the enemies' themes.</summary>
    public Environment? Environment { get; set; }

    /// <summary>The fighter is only on display, and wears what it is given.</summary>
    public bool BlockSkinChoice { get; init; }

    public Character character => field ??= Node.FindAbove<Character>()!;

    public SkinThemes? SkinThemes { get; private set; }

    /// <summary>The face variants on show, by their place in the body's face meshes.</summary>
    public int eyeMeshID { get; private set; }

    /// <inheritdoc cref="eyeMeshID"/>
    public int faceMeshID { get; private set; }

    /// <summary>Puts on a theme, and ends any transformation unless that is what calls.</summary>
    /// <param name="isHidden">Shows it as a silhouette, unless <paramref name="setDefault"/> is set.</param>
    public void SetSkin(
        SkinThemes? skin, bool isHidden = false, bool setDefault = false, bool blockTransformation = false)
    {
        if (skin is null)
        {
            EngineLog.Error("<color=orange>[CHARACTER CUSTOMISATION]</color> SetSkin(skin) => skin == null");
            return;
        }

        SkinThemes = skin;
        OnSkinChange?.Invoke(skin);
        SetScale(skin.CharacterScale);
        if (!blockTransformation)
            UntransformPlayer();

        Dress(Body, locked: isHidden && !setDefault);
        SetFace(Body, skin.eyes, skin.face);
    }

    public void SetHead(Mesh? newMesh) => SetSkinMesh(Body.HeadMesh, newMesh, locked: false);

    /// <summary>Gives a body the meshes of the theme that is being worn, and the materials of this side.</summary>
    internal void Dress(BodyMeshes body, bool locked)
    {
        if (SkinThemes is not { } skin)
            return;

        foreach (var (part, mesh) in body.PartsOf(skin))
            SetSkinMesh(part, mesh, locked, sparkles: skin.skinName == SparklingTheme && part != body.HandsMesh);

        // The hat flashes by itself, so it never shares the body's material.
        body.HatMesh.Material = (locked ? character.LockedMaterial : character.SideMaterial).Copy();
        body.HatMesh.Outline = body.HeadMesh.Outline;
    }

    /// <summary>Shows two of the body's face variants, and gives the others' surfaces this side's material.</summary>
    internal void SetFace(BodyMeshes body, int eyes, int face)
    {
        body.ShowFace(eyes, face);
        foreach (var variant in body.FaceMeshes.Where(variant => variant.Tag != KeepsOwnMaterial))
            variant.Get<MeshRenderer>()?.Material = character.SideMaterial;
        (eyeMeshID, faceMeshID) = (eyes, face);
    }

    protected override void OnStart()
    {
        if (!BlockSkinChoice)
            SetSkinByCharacter();
    }

    /// <summary>Steps back from a locked fighter or outfit to the nearest unlocked one; the first always is.</summary>
    private static void RepairEquippedChoice()
    {
        var fighters = FighterSystem.Fighters;
        int fighter = Math.Clamp(FighterSystem.CurrentFighterId, 0, fighters.Length - 1);
        while (fighter > 0 && !fighters[fighter].Unlocked)
            fighter--;

        var outfits = fighters[fighter].Skins;
        int outfit = Math.Clamp(FighterSystem.CurrentOutfitId, 0, outfits.Length - 1);
        while (outfit > 0 && !outfits[outfit].Unlocked)
            outfit--;

        fighters[fighter].Unlocked = outfits[outfit].Unlocked = true;
        (FighterSystem.CurrentFighterId, FighterSystem.CurrentOutfitId) = (fighter, outfit);
    }

    /// <summary>
    /// Any new look ends the player's transformation, whoever wears it. A player's fighter that is not there yet may be
    /// a few frames away.
    /// </summary>
    private static void UntransformPlayer()
    {
        if (Character.PlayerCharacter.IsAlive())
            Character.PlayerCharacter.Transformation.UntransformCharacters();
        else
            com.tween.DelayedAction(PlayerArrivalFrames * Time.Delta, () =>
            {
                if (Character.PlayerCharacter.IsAlive())
                    Character.PlayerCharacter.Transformation.UntransformCharacters();
            });
    }

    /// <summary>Only the game itself mends the equipped choice; a test scene dresses the fighter as it finds it.</summary>
    private SkinThemes? EquippedTheme()
    {
        if (IsInMainScene())
            RepairEquippedChoice();
        var fighters = GameDatabase.Global.Fighters;
        var outfits = fighters[Math.Clamp(FighterSystem.CurrentFighterId, 0, fighters.Length - 1)].FighterVisuals;
        return outfits[Math.Clamp(FighterSystem.CurrentOutfitId, 0, outfits.Length - 1)].TheSkin;
    }

    private bool IsInMainScene()
    {
        if (Stage.FindScene(MainManager.SceneName) is not { } main)
            return false;

        var top = Node;
        while (top.Parent is { } parent)
            top = parent;
        foreach (var node in main.Nodes)
        {
            if (node == top)
                return true;
        }

        return false;
    }

    private static SkinThemes? EnemyTheme(EnvironmentItems place)
    {
        if (Character.CurrentEnemyStats.EnemyType == EnemyType.Boss)
            return place.bossThemeSkin;

        return place.themeSkin.Length == 1 ? place.themeSkin[0] : place.themeSkin.RandomResultApart(lastSkin);
    }

    private void SetSkinByCharacter()
    {
        if (character.IsPlayerCharacter)
            SetSkin(lastSkin = EquippedTheme());
        else if (Environment is { activeEnvironment: >= 0 } backdrop)
            SetSkin(lastSkin = EnemyTheme(backdrop.environments[backdrop.activeEnvironment]));
        else if (Environment is not null)
            InvokeLater(SetSkinByCharacter, 0.001f);
    }

    private void SetScale(float scale)
    {
        character.CurrentCharacterScale = character.MinimumCharacterScale = scale;
        character.MaximumCharacterScale = scale + RoomToGrow;
        character.Visuals.KillTweens();
        character.Visuals.LocalScale = new Vector3(scale * character.ScaleMultiplier);
        if (character.IsPlayerCharacter)
            CameraStates.PersistentOffset = new Vector3(0, scale - 1, scale - 1);
    }

    private void SetSkinMesh(MeshRenderer part, Mesh? mesh, bool locked, bool sparkles = false)
    {
        part.Mesh = mesh;
        SetMaterial(part, locked, sparkles);
    }

    /// <summary>
    /// A part has the side's material and an outline: the theme's own, or a plain or sparkling one. A locked part is a
    /// silhouette.
    /// </summary>
    private void SetMaterial(MeshRenderer part, bool locked, bool sparkles)
    {
        var outline = SkinThemes?.FresnelOverride
            ?? (sparkles ? character.DefaultMaterial : character.DefaultMaterialNonSparkle);
        part.Material = locked ? character.LockedMaterial : character.SideMaterial;
        part.Outline = locked ? character.LockedMaterial : outline;
    }
}
