namespace LunchPunch.Battle;

/// <summary>Changes the mesh on its node, at once or under a white flash.</summary>
public sealed class HatSwapper : Component
{
    private MeshRenderer MyMeshRenderer => Node.Require<MeshRenderer>();

    /// <summary>It calls off a swap that is still under way.</summary>
    public void Swap(Mesh? newMesh, bool instant)
    {
        var hat = MyMeshRenderer;
        this.KillTweens();
        hat.Material.Emission = Color.Black;
        if (instant || hat.Mesh == newMesh)
        {
            hat.Mesh = newMesh;
            return;
        }

        Glow(Color.Black, Color.White, 0.2f).After(0.3f).OnComplete(() =>
        {
            hat.Mesh = newMesh;
            Glow(Color.White, Color.Black, 0.3f);
        });
    }

    private Tween Glow(Color from, Color to, float seconds) =>
        Tweens.Between(from, to, seconds, emission => MyMeshRenderer.Material.Emission = emission).For(this);
}
