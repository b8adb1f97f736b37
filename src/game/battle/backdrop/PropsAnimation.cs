/*
 * Plays a short reaction to a hit over groups of props. ThrowProps is the way in: it raises
 * isRunning, hands each group to ThrowGroup, and lowers the flag on a timer. ThrowGroup staggers
 * the jumping props and sets off the group's animators and particles at once.
 */
namespace LunchPunch.Battle;

/// <summary>Makes the props of a stretch of scenery hop and wobble in a cascade when a heavy hit lands.</summary>
public sealed class PropsAnimation : Component
{
    public const string AnimatePropTrigger = "Animate Prop";

    private const float Cascade = 0.03f;
    private const float ThrowSeconds = 0.8f;

    public PropsItems[] propsItems { get; init; } = [];

    /// <summary>A throw is under way, and another one waits for its end.</summary>
    public bool isRunning { get; private set; }

    public void ThrowProps()
    {
        // A call during a throw is dropped, not queued. Throw takes the prop's current pose as its
        // resting pose, so one caught in mid-hop would settle crooked.
        if (isRunning)
            return;

        isRunning = true;
        foreach (var (i, group) in propsItems.Index())
        {
            if (group is null)
            {
                EngineLog.Error(string.Format(
                    System.Globalization.CultureInfo.InvariantCulture, "[PROPS ANIMATION] FUCCKY UPPY in sorting at ID: {0}", i));
                continue;
            }

            ThrowGroup(group);
        }

        // The flag falls after a fixed time; no tween reports back.
        com.tween.DelayedAction(ThrowSeconds, () => isRunning = false);
    }

    /// <summary>Squashes the prop, hops it on the spot with a twist, and stretches it back.</summary>
    public void Throw(Node prop, float jumpRange, float rotationRange, float delay)
    {
        // Read before any tween starts, because the later tweens return the prop to these values.
        var (scale, angles, place) = (prop.LocalScale, prop.LocalEuler, prop.Position);
        float wobble = Rng.Range(-rotationRange, rotationRange);
        // The z twist is a product: with a rotationRange of 10 it can reach 40 degrees either way,
        // while x and y stay within 4.
        var twist = new Vector3(Tilt(), Tilt(), wobble * Tilt());
        prop.TweenScale(scale * new Vector3(1.2f, 0.8f, 1.2f), 0.1f).After(delay);
        prop.TweenLocalRotation(angles + twist, 0.1f).After(delay);
        prop.TweenJump(place, jumpRange, 0.5f).Eased(Ease.InFlash).After(delay);
        prop.TweenScale(scale * new Vector3(0.8f, 1.2f, 0.8f), 0.3f).After(delay + 0.2f);
        prop.TweenLocalRotation(angles, 0.2f).After(delay + 0.2f);
        prop.TweenScale(scale, 0.3f).After(delay + 0.2f);

        static float Tilt() => Rng.Range(-4f, 4f);
    }

    private void ThrowGroup(PropsItems group)
    {
        if (!group.isSorted)
            group.SortByDistance();
        // The delay follows the sorted order, so the fourth prop (k = 3) starts after 0.09
        // seconds.
        foreach (var (k, prop) in group.props.Index())
            Throw(prop, group.jumpRange, group.rotationRange, k * Cascade);
        foreach (var animator in group.propsAnimators)
            animator.SetTrigger(AnimatePropTrigger);
        foreach (var particles in group.propsParticles)
            Burst(particles);
    }

    private static void Burst(ParticleSystem particles)
    {
        if (particles.Loop)
        {
            particles.Stop();
            com.tween.DelayedAction(ThrowSeconds, particles.Play);
            return;
        }

        // Play must see a zero delay for the burst to start with the hit; the configured delay is
        // put back afterwards.
        float delay = particles.StartDelay;
        particles.StartDelay = 0;
        particles.Play();
        particles.StartDelay = delay;
    }
}
