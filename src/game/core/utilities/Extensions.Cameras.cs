namespace LunchPunch.Core;

public static partial class Extensions
{
    /// <summary>
    /// The world point that the main camera shows where a UI element is on the screen, as far from that camera as the
    /// second camera sees the object: where something in the world must go to appear under a counter of the UI.
    /// </summary>
    /// <param name="firstCamera">
    /// The camera that draws the element's canvas. None for a canvas laid over the screen, whose places are pixels.
    /// </param>
    public static Vector3 ConvertCameraViewport(
        Vector3 uiElementPosition, Camera? firstCamera, Camera secondCamera, Vector3 objectPosition)
    {
        var onScreen = firstCamera?.WorldToScreen(uiElementPosition) ?? uiElementPosition;
        float depth = secondCamera.WorldToScreen(objectPosition).Z;
        return MainManager.Inst.MainCamera.ScreenToWorld(onScreen with { Z = depth });
    }
}
