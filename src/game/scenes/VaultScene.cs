namespace LunchPunch.Scenes;

/// <summary>The vault alone, for developers: it flies in at the start, and again at each press of Space.</summary>
public static class VaultScene
{
    public const string Name = "Vault";

    public static IEnumerable<Node> Build()
    {
        var vault = VaultLayout.Build();
        vault.Node.SetActive(true);
        var manager = new VaultManager { Vault = vault };
        return TestScene.Around(manager, vault.Node);
    }
}
