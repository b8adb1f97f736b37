/*
 * Chooses whether PlayQueued lines a clip up behind the playing one or cuts to it.
 */
namespace Engine.Animation;

public enum QueueMode
{
    CompleteOthers,
    PlayNow,
}
