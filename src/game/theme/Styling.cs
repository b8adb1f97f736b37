namespace LunchPunch.Theme;

/// <summary>
/// How an element looks and idles. An idle motion owns its property: put what else moves in a box inside.
/// </summary>
public static class Styling
{
    extension<T>(T element)
        where T : IElement
    {
        public T Tinted(Color color)
        {
            element.Node.Require<Graphic>().Color = color;
            return element;
        }

        /// <summary>Lays a ground under a box, row, column or grid.</summary>
        public T On(Sprite surface) => element.With(new Image(surface));

        /// <summary>Cuts off what reaches beyond it.</summary>
        public T Clipped() => element.With(new ClipMask());

        public T Spinning(float degreesPerSecond = -20) =>
            element.With(new IdleMotion((node, time) => node.Tilted(time * degreesPerSecond)));

        public T Pulsing(float amount = 0.06f, float period = 1.1f) =>
            element.With(new IdleMotion((node, time) => node.Scaled(1 + amount * Wave(time, period))));

        public T Rocking(float degrees = 6, float period = 1.6f) =>
            element.With(new IdleMotion((node, time) => node.Tilted(degrees * Wave(time, period))));

        /// <summary>Pops up each time it is shown, as a label that has just come true.</summary>
        public T PopsWhenShown()
        {
            var pop = new Clip(Dialog.DefaultShowTransitionClipName)
                .Scale(element.Node, (0, 0.5f), (0.3f, 1f, Ease.OutBack));
            return element.With(new ClipPlayer(pop) { InRealTime = true }).With(new AnimationResetHook());
        }

        /// <summary>Floats up and down by a share of its height. Not for a direct child of a row or column.</summary>
        public T Bobbing(float share = 0.05f, float period = 1.8f) => element.With(
            new IdleMotion((node, time) => node.Pivot = node.Pivot with { Y = 0.5f + share * Wave(time, period) }));
    }

    private static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);
}
