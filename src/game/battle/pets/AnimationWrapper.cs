namespace LunchPunch.Battle;

/// <summary>One of a pet's motions, and how fast it plays.</summary>
public sealed record AnimationWrapper(Motion Clip, float PlaybackSpeed = 1);
