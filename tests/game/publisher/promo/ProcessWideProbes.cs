namespace LunchPunch.Tests.Publisher;

/// <summary>
/// Tests that count the whole test process's web requests or child processes. Whatever else ran beside them would be
/// counted too, so they run alone.
/// </summary>
[CollectionDefinition(nameof(ProcessWideProbes), DisableParallelization = true)]
public sealed class ProcessWideProbes;
