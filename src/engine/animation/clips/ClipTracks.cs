using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>The properties that clips usually key. All poses are local.</summary>
public static class ClipTracks
{
    extension(Clip clip)
    {
        public Clip Scale(Node node, params Keyframe<float>[] keys) =>
            clip.Track(() => node.LocalScale.X, value => node.LocalScale = new Vector3(value), keys);

        public Clip Scale(Node node, params Keyframe<Vector3>[] keys) =>
            clip.Track(() => node.LocalScale, value => node.LocalScale = value, keys);

        public Clip Position(Node node, params Keyframe<Vector3>[] keys) =>
            clip.Track(() => node.LocalPosition, value => node.LocalPosition = value, keys);

        /// <summary>One coordinate of a rectangle's anchored position, or of another node's local position.</summary>
        public Clip X(Node node, params Keyframe<float>[] keys) => Coordinate(clip, node, 0, keys);

        /// <summary>One coordinate of a rectangle's anchored position, or of another node's local position.</summary>
        public Clip Y(Node node, params Keyframe<float>[] keys) => Coordinate(clip, node, 1, keys);

        /// <summary>Euler angles as they are written, so 360 more is a full turn.</summary>
        public Clip Rotation(Node node, params Keyframe<Vector3>[] keys) =>
            clip.Track(value => node.LocalEuler = value, keys);

        /// <summary>Degrees about the view axis, anticlockwise.</summary>
        public Clip Roll(Node node, params Keyframe<float>[] keys) =>
            clip.Track(value => node.LocalEuler = new Vector3(0, 0, value), keys);

        public Clip Alpha(ITinted target, params Keyframe<float>[] keys) =>
            clip.Track(() => target.Color.A, value => target.Color = target.Color.WithAlpha(value), keys);

        /// <summary>
        /// Fades all the UI at and below a rectangle, through a group that it is given if it has none.
        /// </summary>
        public Clip Alpha(RectNode rect, params Keyframe<float>[] keys)
        {
            var group = rect.Get<CanvasGroup>() ?? rect.Add(new CanvasGroup());
            return clip.Track(() => group.Alpha, value => group.Alpha = value, keys);
        }

        public Clip Active(Node node, params Keyframe<bool>[] keys) => clip.Track(node.SetActive, keys);
    }

    private static Clip Coordinate(Clip clip, Node node, int axis, Keyframe<float>[] keys) => node is RectNode rect
        ? clip.Track(
            () => rect.AnchoredPosition[axis],
            value => rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, value), keys)
        : clip.Track(
            () => node.LocalPosition[axis],
            value => node.LocalPosition = node.LocalPosition.WithElement(axis, value), keys);
}
