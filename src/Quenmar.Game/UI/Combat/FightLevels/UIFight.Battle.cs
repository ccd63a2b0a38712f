/*
 * Runs the fight from the locked line-up to the result. BeginBattle starts the figures and the
 * Battle routine, which trades volleys once a turn until one side has nobody living, then closes
 * the panel and reports to Level. Skip takes the other way out: it closes at once and lets Level
 * work from the heroes' attack values. Dead figures may remain in both lists, so counts, targets
 * and strikers are all filtered by IsDead.
 */
using System.Collections;

namespace Quenmar;

// The automatic battle: in each turn every living hero strikes, and then every enemy that is left.
public sealed partial class UIFight
{
    private const float TurnSeconds = 1f;
    private const float FieldSlideSeconds = 0.5f;
    private const float BarSlideSeconds = 1f;
    private const float BarAway = -1000f;

    private Routine? Fire;
    private Voice? audioPlayer;

    public bool IsFighting { get; private set; }
    public int PlayerAliveNum => PlayerNpcItem.Count(figure => !figure.IsDead);
    public int MonsterAliveNum => MonsterNpcItem.Count(figure => !figure.IsDead);

    /// <summary>
    /// Evaluated anew at each enumeration, so after the battle it yields just the survivors.
    /// </summary>
    private IEnumerable<FightSenceNpcItem> Living => PlayerNpcItem.Concat(MonsterNpcItem).Where(figure => !figure.IsDead);

    /// <summary>The enemy that the hero in a slot strikes.</summary>
    public FightSenceNpcItem? GetOntMonsterrNpc(int index) => Opponent(MonsterNpcItem, index);

    /// <summary>The hero that the enemy in a position strikes.</summary>
    public FightSenceNpcItem? GetOntPlyerNpc(int index) => Opponent(PlayerNpcItem, index);

    /// <summary>
    /// Prefers the living figure with the same index, then the first living one. If 0 and 1 live
    /// but 2 is dead, striker 2 hits whichever comes first in the list; with none alive the result
    /// is null.
    /// </summary>
    private static FightSenceNpcItem? Opponent(List<FightSenceNpcItem> side, int index) =>
        side.Find(figure => !figure.IsDead && figure.Index == index) ?? side.Find(figure => !figure.IsDead);

    private static void Volley(List<FightSenceNpcItem> side, Func<int, FightSenceNpcItem?> choose)
    {
        foreach (FightSenceNpcItem striker in side)
        {
            // The target is chosen at each strike, so when one blow kills, the next striker turns
            // to another figure.
            if (!striker.IsDead && choose(striker.Index) is { } target)
                striker.Strike(target);
        }
    }

    private void BeginBattle()
    {
        // Needs at least one hero, and ignores a second start.
        if (PlayerNpcItem.Count == 0 || IsFighting)
            return;
        IsFighting = true;
        // The bar takes a moment to leave, in which the line-up must not change any more.
        Bottom.AddChild(new Widget { Floating = true, Fill = Axes.Both, BlocksPointer = true });
        foreach (FightSenceNpcItem figure in Living)
            figure.StartFight();
        foreach (Image frame in PlayerPoses.Concat(MonsterPoses))
            frame.Colour = frame.Colour.WithAlpha(0f);
        audioPlayer = GameEntry.Audio.PlaySound(Sounds.Attack, loop: true);
        GameEntry.Audio.PauseMusic();
        FightBottom.SetActive(true);
        Backdrop.Shown<UiEffect>().First().Play();
        Fire = StartRoutine(Battle());
        BgTr.TweenAnchoredPosition(BgTr.AnchoredPosition with { Y = 0f }, FieldSlideSeconds);
        Bottom.TweenAnchoredPosition(Bottom.AnchoredPosition with { Y = BarAway }, BarSlideSeconds);
    }

    private IEnumerator Battle()
    {
        if (PlayerAliveNum == 0 || MonsterAliveNum == 0)
            yield break;
        while (true)
        {
            Volley(PlayerNpcItem, GetOntMonsterrNpc);
            // Enemies killed by the heroes' volley do not strike back, so the two sides cannot
            // both fall in one turn.
            Volley(MonsterNpcItem, GetOntPlyerNpc);
            if (PlayerAliveNum == 0 || MonsterAliveNum == 0)
                break;
            yield return CoroutineManager.GetWaitSecStaggered(TurnSeconds);
        }

        // Settled before the pause and the closing, so the report does not depend on the figures
        // afterwards.
        bool won = MonsterAliveNum == 0;
        foreach (FightSenceNpcItem figure in Living)
            figure.StopFire();
        BtnPass.SetActive(false);
        // Leaving now would throw away a battle that is already won.
        BtnBottomHome.SetActive(false);
        yield return CoroutineManager.GetWaitSecStaggered(TurnSeconds);
        CloseNow();
        Level.FnishFight(won);
    }

    private void Skip()
    {
        // Copied into a new list before the panel closes. It holds every hero in PlayerNpcItem,
        // including any already dead.
        List<float> attackValues = PlayerNpcItem.ConvertAll(figure => figure.AttackValue);
        CloseNow();
        Level.ShowResult(attackValues);
    }
}
