namespace Quenmar;

/// <summary>The earlier form of the <see cref="HuntingCamp"/>, where a hunter who reports for work lets the next one out.</summary>
public sealed class HuntBuild : HuntingCamp
{
    public override void DoWork(NPC npc)
    {
        base.DoWork(npc);
        CreateNpc();
    }

    protected override void ShowOutput(int icon, int amount, int worker) => tip.ShowNpcRes(icon, amount);
}
