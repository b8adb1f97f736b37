namespace LunchPunch.Core;

public sealed partial class Sounds
{
    // PENDING(lead)
    public void MuffleDipSeq(float dipInDuration, float dipOutDuration) { }
    public void MuffleDipSeqMusic(float dipInDuration, float dipOutDuration) { }
    public void BossFightShoutSeq(float dipInDuration, float dipOutDuration) { }
    public void FinisherBurstSeq(float dipInDuration, float dipOutDuration) { }
    public void FinisherSeq(float dipInDuration) { }
    public void FinisherChainSeq(float dipInDuration, float dipOutDuration) { }
    public void UiOverlayMuffleIn() { }
    public void UiOverlayMuffleOut() { }
    public void CollectionBeginLowCut() { }
    public void CollectionEndLowCut() { }
    public void BossThemeIn() { }
    public void BossThemeOut() { }
}
