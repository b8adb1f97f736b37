/*
 * Puts the start-up node first, then the intro layout, which receives MainScene's mesh
 * preparations.
 */
namespace LunchPunch.Scenes;

public static class IntroScene
{
    public static IEnumerable<Node> Build() =>
    [
        new Node("Start-up").With(new QualityAdjuster(), new TrackGameStart(), new Ignition()),
        IntroLayout.Build(MainScene.Preparations).Node,
    ];
}
