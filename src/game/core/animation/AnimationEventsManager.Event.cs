/*
 * Describes one entry of the events table and runs it on request. InvokeEvent checks the index,
 * calls TryRun and logs a warning when that returns false. TryRun deals with the kinds that need
 * no clip and hands the rest to TryRunOnClip, which finds the clip, changes its settings and then
 * starts it if the kind asks for that.
 */
namespace LunchPunch.Core;

public sealed partial class AnimationEventsManager
{
    public sealed class Event
    {
        public enum Type
        {
            /// <summary>
            /// The first member has the value 0, so an entry that sets no EventType does nothing
            /// and still counts as a success.
            /// </summary>
            Pass,
            PlayAnimation,
            PlayAnimationQueued,
            CrossFadeAnimation,
            StopAnimation,
            SetSpeed,
            Action,
        }

        /// <summary>A label for whoever reads the table.</summary>
        public string Name { get; init; } = "";

        public Type EventType { get; init; }
        public ClipPlayer? Animation { get; init; }
        public WrapMode WrapMode { get; init; }
        public PlayMode PlayMode { get; init; }
        public QueueMode QueueMode { get; init; }
        public float BlendFadeLength { get; init; }

        /// <summary>Acts on the player's default clip instead of <see cref="ClipName"/>.</summary>
        public bool DefaultClip { get; init; }

        public string ClipName { get; init; } = "";
        /// <summary>
        /// Read for SetSpeed alone. Left out, it is 0, which is then the speed that the clip gets.
        /// </summary>
        public float Speed { get; init; }
        public Action? Action { get; init; }

        /// <summary>False when it lacks the player or the clip that its type needs.</summary>
        internal bool TryRun()
        {
            switch (EventType)
            {
                case Type.Pass:
                    return true;
                case Type.Action:
                    // A missing callback is accepted: nothing runs and the result is still true.
                    Action?.Invoke();
                    return true;
                case Type.StopAnimation:
                    Animation?.Stop();
                    return Animation is not null;
                default:
                    return Animation is not null && TryRunOnClip(Animation);
            }
        }

        private bool TryRunOnClip(ClipPlayer player)
        {
            // An unknown name or a player without a default clip ends here, before any setting is
            // changed.
            if ((DefaultClip ? player.DefaultClip : player[ClipName]) is not { } clip)
                return false;

            // Both settings are written to the clip itself, so they outlast this event. The wrap
            // mode is set before playback starts, and an entry that names none writes the enum's
            // default.
            if (EventType == Type.SetSpeed)
                clip.Speed = Speed;
            else
                clip.Wrap = WrapMode;

            if (EventType == Type.PlayAnimation)
                player.Play(clip.Name, PlayMode);
            else if (EventType == Type.PlayAnimationQueued)
                player.PlayQueued(clip.Name, QueueMode, PlayMode);
            else if (EventType == Type.CrossFadeAnimation)
                player.CrossFade(clip.Name, BlendFadeLength, PlayMode);
            return true;
        }
    }
}
