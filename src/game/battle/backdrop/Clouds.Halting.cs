/*
 * Pauses the crossings under way and resumes them half a second later, while the sending routine
 * runs on, so new clouds may still enter.
 */
namespace LunchPunch.Battle;

// A heavy hit stops the clouds in their tracks for a moment.
public sealed partial class Clouds
{
    /// <summary>
    /// Outlasts the halt: after one at 10.0, clouds resume at 10.5 and the next counts from 10.6.
    /// </summary>
    private const float HaltSpacing = 0.6f;
    private const float HaltSeconds = 0.5f;

    public void HaltClouds()
    {
        if (Time.Now < NextHaltTime)
            return;

        NextHaltTime = Time.Now + HaltSpacing;
        foreach (var cloud in actualClouds)
        {
            if (cloud.CloudTween is { IsRunning: true } crossing)
                crossing.IsPaused = true;
        }

        foreach (var animator in Animators.Where(animator => animator.IsRunning))
            animator.SetTrigger(PropsAnimation.AnimatePropTrigger);
        CancelInvoke(nameof(RestartClouds));
        InvokeLater(RestartClouds, HaltSeconds);
    }

    public void RestartClouds()
    {
        foreach (var cloud in actualClouds)
        {
            // Works only if a paused tween still counts as running.
            if (cloud.CloudTween is { IsRunning: true } crossing)
                crossing.IsPaused = false;
        }
    }
}
