using static Quenmar.Content.UiKit;

namespace Quenmar.Content;

/// <summary>The live figures of the main screen's banners.</summary>
internal static class MainFigures
{
    private static readonly Bounds Standing = new(new Vector3(-2f, -0.2f, -1f), new Vector3(2f, 5.4f, 1f));
    private static readonly Bounds Mounted = new(new Vector3(-1f, -0.2f, -3.6f), new Vector3(1f, 7.6f, 3.6f));
    private static readonly AnimatorController ScoutInSaddle = Scouting(Riding.Rider, ""), ScoutHorse = Scouting(Riding.Horse, "Ma");

    /// <summary>The raid's captain, of whichever kind the screen asks for.</summary>
    public static Figure Attacker() => Model(FigureModel.RaidLeader, 160, 176).Set(figure => figure.Focus = Standing);

    public static Figure Raider(InvadeType kind) => Attacker().Sized(340, 400).Set(figure => figure.Play($"animation{(int)kind}"));

    /// <summary>A scout on horseback, who gallops ("ma_run") and rears ("ma_xia").</summary>
    public static Figure Rider() => Model(null, 340, 360).Set(figure =>
    {
        (figure.Yaw, figure.Focus) = (245f, Mounted);
        Node scout = FigureModel.Rider();
        scout.Get<Animator>()!.Controller = ScoutInSaddle;
        scout.Child("Ma")!.Get<Animator>()!.Controller = ScoutHorse;
        figure.Show(scout);
    });

    private static AnimatorController Scouting(AnimatorController riding, string prefix) => new("Scout" + prefix,
        riding.Find(prefix + "Walk")! with { Name = "ma_run" },
        riding.Find(prefix + Riding.SpecialShot)! with { Name = "ma_xia" });
}
