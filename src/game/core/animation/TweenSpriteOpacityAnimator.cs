/*
 * Aims the inherited fade at the sprite renderer on its own node.
 */
namespace LunchPunch.Core;

public sealed class TweenSpriteOpacityAnimator : TweenOpacityAnimator
{
    public SpriteRenderer Sprite => Node.Require<SpriteRenderer>();

    protected override ITinted Target => Sprite;
}
