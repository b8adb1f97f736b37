namespace LunchPunch.Core;

/// <summary>Restarts its node's "Show" clip whenever the node is enabled.</summary>
public sealed class AnimationResetHook : Component
{
    private ClipPlayer? MyAnimation { get; set; }

    protected override void OnWake()
    {
        MyAnimation = Node.Get<ClipPlayer>();
        if (MyAnimation is null)
            this.Destroy();
    }

    protected override void OnEnable() => MyAnimation?.CrossFade(Dialog.DefaultShowTransitionClipName, 0);
}
