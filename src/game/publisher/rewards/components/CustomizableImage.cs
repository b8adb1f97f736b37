namespace QelKitInternal;

/// <summary>A picture, which a layout can tint or replace. A replacement that cannot be had leaves no picture.</summary>
public sealed class CustomizableImage : CustomizableComponent
{
    public Image? targetImage { get; init; }

    protected internal override void ApplyInternal(RCRiiBlockConfigDTO config)
    {
        if (targetImage is null || config.image is not { } image)
            return;

        if (image.tint_color is { } tint)
            targetImage.Color = tint;
        if (image.preserve_aspect is { } preserve)
            targetImage.PreservesAspect = preserve;
        if (image.image_url is not null)
            RiiCustomizationUtils.ApplyImage(targetImage, image.image_url, assignNullSprite: true);
    }
}
