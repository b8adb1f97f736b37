namespace LunchPunch.Tests.Publisher;

/// <summary>
/// Tests that count the whole test process's web requests or child processes, or give a real server a real time to
/// answer. Whatever else ran beside them would be counted too, or would eat into that time, so they run alone.
/// </summary>
[CollectionDefinition(nameof(ProcessWideProbes), DisableParallelization = true)]
public sealed class ProcessWideProbes;
