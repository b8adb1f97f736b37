/*
 * Aims the inherited fade at the image on its own node.
 */
namespace LunchPunch.Core;

public sealed class TweenImageOpacityAnimator : TweenOpacityAnimator
{
    public Image Image => Node.Require<Image>();

    protected override ITinted Target => Image;
}
