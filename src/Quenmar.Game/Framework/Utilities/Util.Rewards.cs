/*
 * Flies reward icons from the origin of the interface root to a counter, in two styles.
 * My_DoRewardAnim launches its icons one after another with timers, whereas DoRewardAnim builds
 * all its flights at once and can end them with Rattle. Both get icons from TakeIcon, spread them
 * with Burst and finish in Land, where only icon 0 reports the arrival. The timed flights share
 * _curResType, so starting one silences icons of another reward code that are still in the air.
 */
namespace Quenmar;

// The flight of reward icons.
public sealed partial class Util
{
    private const float LaunchGap = 0.04f;
    private const float FlightGap = 0.01f;

    /// <summary>The reward code of the newest flight; only its icons sound as they land.</summary>
    private int _curResType;

    /// <summary>Bursts icons from the middle of the screen and flies them to a counter.</summary>
    /// <param name="callback">Runs once, when the first icon lands.</param>
    /// <param name="callback_1">Runs for each icon, a second after its burst.</param>
    public void My_DoRewardAnim(string assetName, Widget target, Action? callback, Action? callback_1, int ResType, int objNum)
    {
        _curResType = ResType;
        // The fallback for icons launched after the target is destroyed. While the target lives,
        // its position is read afresh for each launch, so the icons follow a counter that moves.
        Vector3 destination = FromScreen(target);
        for (int i = 0; i < objNum; i++)
        {
            // The callbacks run after the loop has moved on, so they need a copy of their own; i
            // itself would by then have reached objNum.
            int index = i;
            Timer.Register(index * LaunchGap, () =>
            {
                ResPerfab icon = TakeIcon(assetName);
                icon.Init(ResType);
                Vector3 to = target.IsDestroyed ? destination : FromScreen(target);
                // The flight begins only when the burst is complete, because both move the same
                // node.
                Burst(icon.Node, new Vector2(120f), 0.5f).OnComplete(() => Fly(icon, index, to));
            });
        }

        void Fly(ResPerfab icon, int index, Vector3 to)
        {
            Timer.Register(1f, callback_1);
            new Sequence(icon.Node)
                .Wait(index * FlightGap)
                .Append(icon.Node.TweenScale(0.9f, 1.4f).WithEase(Ease.InOutFlash))
                .Join(icon.Node.TweenLocalMove(to, 1.4f).WithEase(Ease.InOutFlash))
                .OnRealTime()
                .OnComplete(() =>
                {
                    Land(index, callback);
                    PlaySound(ResType);
                    icon.Destory();
                });
        }
    }

    /// <summary>The sound of a landing icon.</summary>
    public void PlaySound(int ResType)
    {
        // The test is by code and not by flight, so two overlapping flights of the same reward
        // both sound.
        if (ResType != _curResType)
            return;
        if (ResType == RewardCode.Nothing)
            Log.Error("有渠道获取非法资源，需要排查");
        else
            GameEntry.Audio.PlaySound(LandingSound(ResType));
    }

    /// <summary>A wider, silent flight whose icons all start at once and may rattle round the target as they shrink.</summary>
    public void DoRewardAnim(string assetName, Widget target, Action? callback, bool needBounce, int objNum)
    {
        // Read once for the whole flight, so the icons go to where the target stood at the call.
        Vector3 destination = FromScreen(target);
        for (int i = 0; i < objNum; i++)
        {
            int index = i;
            ResPerfab icon = TakeIcon(assetName);
            // Icon 3 bursts for 0.6 seconds, waits 0.03, flies for 1 and lands at 1.63.
            Sequence flight = new Sequence(icon.Node)
                .Append(Burst(icon.Node, new Vector2(400f, 300f), 0.6f))
                .Wait(index * FlightGap)
                .Append(icon.Node.TweenLocalMove(destination, 1f).WithEase(Ease.InBack))
                .Call(() => Land(index, callback));
            // The hops go after the landing call, so the counter refreshes on arrival while the
            // icon still rattles. The icon is recycled only once the whole sequence has ended.
            if (needBounce)
                Rattle(flight, icon.Node, destination);
            flight.OnRealTime().OnComplete(icon.RecycleSelf);
        }
    }

    private static string LandingSound(int code) => code switch
    {
        RewardCode.Money => Sounds.GetDollar,
        RewardCode.Diamonds => Sounds.GetDiamonds,
        RewardCode.ResearchPoints => Sounds.GetTechnology,
        _ => Sounds.GetResources,
    };

    /// <summary>
    /// Lets a flight of many icons run its callback and refresh the interface once. With an objNum
    /// of 0 there is no icon 0, so neither happens.
    /// </summary>
    private static void Land(int index, Action? callback)
    {
        if (index > 0)
            return;
        callback?.Invoke();
        GameEntry.Event.Send(EventID.RefreshDataUI);
    }

    private void Rattle(Sequence flight, Node icon, Vector3 around)
    {
        // Taken before the hops are appended, so that the shrinking starts along with the first of
        // them. The five hops scatter within 80, 60, 40, 20 and 0 units and last 0.375 down to
        // 0.075 seconds, 1.125 in all; the icon reaches scale 0 after 1 second, during the last
        // hop.
        float start = flight.Duration;
        for (int n = 4; n >= 0; n--)
            flight.Append(icon.TweenLocalMove(around + Scatter(new Vector2(20f * n)), (n + 1) * 0.075f).WithEase(Ease.InOutBounce));
        flight.Insert(start, icon.TweenScale(0f, 1f).WithEase(Ease.Linear));
    }

    private ResPerfab TakeIcon(string assetName)
    {
        ResPerfab icon = GameEntry.Pool.CreateObj<ResPerfab>(assetName, _world.UI.Root);
        // A reused icon may still stand where its last flight ended, and Burst moves it from
        // wherever it is.
        icon.Node.LocalPosition = Vector3.Zero;
        return icon;
    }

    private Tween Burst(Node icon, Vector2 reach, float seconds) =>
        icon.TweenLocalMove(Scatter(reach), seconds).WithEase(Ease.OutCirc).OnRealTime();

    /// <summary>
    /// The reach counts to each side of the centre: a reach of 400 by 300 gives x from -400 to 400
    /// and y from -300 to 300.
    /// </summary>
    private Vector3 Scatter(Vector2 reach) => new(_world.Random.Range(-reach.X, reach.X), _world.Random.Range(-reach.Y, reach.Y), 0f);

    private Vector3 FromScreen(Widget target) => _world.UI.FromScreen(target.ScreenPosition);
}
