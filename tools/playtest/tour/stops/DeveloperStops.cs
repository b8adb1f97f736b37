/*
 * Photographs the developer tools: the panel on the home screen, which a configuration turns on,
 * and four scenes that are booted directly by name. Boot or BootToHome comes first, then a wait
 * for the scene to settle, then clicks, keys or drags. Controls are mostly found by node name, so
 * renaming a node breaks the stop that looks for it.
 */
namespace LunchPunch.Playtest;

internal sealed class DeveloperStops : TourStops
{
    private const string Developer = """{"game_settings":{"EnableDebug":1}}""";

    public void Panel()
    {
        BootToHome(SaveAt(3, coins: 100), Developer);
        Run(4);
        Shot("developer-corner");
        // The tools share a canvas with the coin widget, so the search climbs from the widget to
        // that canvas and comes down by name.
        var tools = MainReferencer.Widgets.CoinWidget.Node.FindAbove<Canvas>()!.Node.FindNamed("Developer tools")!;
        this.Click(tools.FindNamed("Developer")!);
        Run(0.5f);
        this.Click(tools.FindNamed("Panel")!.FindNamed("AddPersistentCoinAmount")!);
        Run(0.5f);
        Shot("developer-panel");
        this.Click(tools.FindNamed("Panel")!.FindNamed("Reward offer")!);
        Run(1);
        Shot("developer-reward-offer");
    }

    public void CombatScene()
    {
        Boot(firstScene: Scenes.CombatScene.Name);
        Run(2.5f);
        Shot("developer-combat-scene");
        var scene = Stage.Find<DoskDevelopment>()!;
        // The button nodes bear the names of DoskDevelopment's members, so nameof turns a renamed
        // member into a compile error here.
        void Press(string operation) => this.Click(scene.ButtonsHolder.FindNamed(operation)!);
        Press(nameof(DoskDevelopment.InitiatePlayerCombat));
        Run(1.2f);
        Shot("developer-combat-scene-combo");

        // Another scenery and look, a boss's size, a weapon and a pet, and the cursor for recordings.
        Run(4);
        Press(nameof(DoskDevelopment.NextEnvironment));
        Press(nameof(DoskDevelopment.NextEquipment));
        Press(nameof(DoskDevelopment.ScreenState3));
        // Both indexes count from 0: the fourth pet button, then the third weapon button.
        this.Click(scene.PetButtonsHolder.FindAllBelow<Button>()[3]);
        this.Click(scene.WeaponButtonsHolder.FindAllBelow<Button>()[2]);
        PressKey(Key.Tab);
        // Moves the pointer onto the button without pressing, so the cursor is in view but the
        // environment does not pan.
        Input.Move(((RectNode)scene.ButtonsHolder.FindNamed(nameof(DoskDevelopment.PanEnvironment))!).WorldRect.Center);
        Run(2);
        Shot("developer-combat-scene-boss");
    }

    public void FrameworkScene()
    {
        Boot(firstScene: Scenes.FrameworkScene.Name);
        Run(1);
        Shot("developer-framework-scene");
        PressKey(Key.Digit1);
        Run(1.5f);
        Shot("developer-framework-scene-dialog");
    }

    public void PrototypeScene()
    {
        Boot(firstScene: Scenes.PrototypeScene.Name);
        Run(1);
        var pieces = Stage.FindAll<Dosk_ConnectObjects>();
        // Draws a chain through the centres of the first three pieces found and keeps it held for
        // the shot.
        Hold([.. pieces.Take(3).Select(piece => ((RectNode)piece.Node).WorldRect.Center)]);
        Run(0.4f);
        Shot("developer-prototype-scene");
        // The first chain has to be let go before another can be held. Skip(8) then takes the
        // ninth to eleventh pieces.
        Input.Release(Pointer.Position);
        Hold([.. pieces.Skip(8).Take(3).Select(piece => ((RectNode)piece.Node).WorldRect.Center)]);
        Run(0.7f);
        Shot("developer-prototype-scene-models");
    }

    public void VaultScene()
    {
        Boot(firstScene: Scenes.VaultScene.Name);
        Run(3);
        Shot("developer-vault-scene");
    }
}
