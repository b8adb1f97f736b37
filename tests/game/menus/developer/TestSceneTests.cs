/*
 * Boots straight into the test scenes by name, without going through the home screen, and checks
 * how their objects react to keys, presses and a held pointer. Each test boots its own scene,
 * finds the components on the Stage and lets time run before reading positions, scales or the log,
 * since many changes are animated. The last test walks through GameBoot.TestScenes and only asks
 * that each one runs without errors.
 */
using LunchPunch.Scenes;

namespace LunchPunch.Tests.Menus;

public sealed class TestSceneTests : GameRun
{
    [Fact]
    public void TheFrameworkSceneOpensAndClosesTheGameLostDialogWithItsKeys()
    {
        Boot(firstScene: FrameworkScene.Name);
        Run(1);
        // The dialog starts hidden, so a search limited to active nodes would miss it.
        var gameLost = Stage.Find<DialogGameLost>(includeInactive: true)!;
        Assert.False(gameLost.Node.IsActive);

        PressKey(Key.Digit1);
        AwaitShown(gameLost);
        Assert.Contains("onShowOver", Logged.Infos);
        // Without a level the dialog offers no revive, only the way home, which closes it.
        Run(1);
        this.Click(gameLost.Node.FindNamed("Home")!);
        RunUntil(() => !gameLost.Node.IsActive);
        PressKey(Key.Digit1);
        AwaitShown(gameLost);

        // The dialog was opened a second time so that this key has something to close.
        PressKey(Key.Digit2);
        RunUntil(() => !gameLost.Node.IsActive);
        Assert.Contains("onClose", Logged.Infos);
    }

    [Fact]
    public void APressOnTheFrameworkScenesHintCallsEventZeroAndBouncesIt()
    {
        Boot(firstScene: FrameworkScene.Name);
        Run(1);
        var hint = Stage.Find<Selectable>()!;
        Assert.DoesNotContain("Event0 called", Logged.Infos);

        this.Click(hint);
        Assert.Contains("Event0 called", Logged.Infos);
        // Read before any time passes: the press shrinks the hint at once, and half a second later
        // it is back at full size.
        Assert.True(hint.Node.LocalScale.X < 0.9f);
        Run(0.5f);
        Assert.Equal(1, hint.Node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void PrototypeFoodIsSelectedByAPressAndByTheHeldPointerAndOnceOnly()
    {
        Boot(firstScene: PrototypeScene.Name);
        Run(1);
        var pieces = Stage.FindAll<Dosk_ConnectObjects>();
        // The pointer goes down on the first piece's centre and is held on to the second's, and
        // only the second ends up selected.
        Hold([.. pieces.Take(2).Select(piece => ((RectNode)piece.Node).WorldRect.Center)]);
        Assert.True(pieces[1].IsSelected);
        Assert.False(pieces[0].IsSelected);
        Run(1);
        Assert.Equal(-0.11f, pieces[1].FlatSprite.Node.LocalPosition.Z, 0.001f);

        // Selecting a selected piece again must start no animation, so the number of tweens has to
        // stay the same.
        int tweens = Tweens.Count;
        pieces[1].IsSelected = true;
        Assert.Equal(tweens, Tweens.Count);
        pieces[1].IsSelected = false;
        Run(1);
        Assert.Equal(Vector3.One, pieces[1].FlatSprite.Node.LocalScale);
        Assert.Equal(0, pieces[1].FlatSprite.Node.LocalPosition.Z);
    }

    [Fact]
    public void PrototypeModelsShowInPlaceOfThePicturesAndTurnBackWhenLeft()
    {
        Boot(firstScene: PrototypeScene.Name);
        Run(1);
        var pieces = Stage.FindAll<Dosk_ConnectObjects>();
        // The scene must contain both kinds of piece, as First throws when it finds none.
        var (flat, model) = (pieces.First(piece => piece.Is2D), pieces.First(piece => !piece.Is2D));
        Assert.Equal((false, true), (flat.FoodModel!.Node.IsActive, flat.FlatIconObject.IsActive));
        Assert.Equal((true, false), (model.FoodModel!.Node.IsActive, model.FlatIconObject.IsActive));
        Assert.Same(model.FoodMeshes[model.ID], model.FoodModel.Mesh);

        var rest = model.FoodModel.Node.LocalRotation;
        model.IsSelected = true;
        Run(1.5f);
        Assert.NotEqual(rest, model.FoodModel.Node.LocalRotation);
        model.IsSelected = false;
        Run(1);
        Assert.Equal(Vector3.One, model.Node.LocalScale);
        // The dot product of two equal unit rotations is 1. The limit of 0.9999 allows for about
        // 1.6 degrees of difference.
        Assert.True(Quaternion.Dot(rest, model.FoodModel.Node.LocalRotation) > 0.9999f);
    }

    [Fact]
    public void EveryTestSceneStartsWithoutAnError()
    {
        foreach (string scene in GameBoot.TestScenes)
        {
            Boot(firstScene: scene);
            Run(3);
            PressKey(Key.Space);
            Run(3);
            Logged.FailOnErrors();
            // Quits before the next round, so each scene gets a fresh boot and the error check
            // concerns that scene.
            Quit();
        }
    }
}
