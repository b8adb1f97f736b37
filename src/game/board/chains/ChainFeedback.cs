namespace LunchPunch.Board;

/// <summary>How a growing chain feels, and what marks the lengths that earn a power-up. No list may be empty.</summary>
public sealed record ChainFeedback(
    HapticEffect[] HapticsSoft,
    HapticEffect[] HapticsHard,
    ParticleSystem LowFinisherReadyEffect,
    ParticleSystem MedFinisherReadyEffect,
    ParticleSystem HighFinisherReadyEffect);
