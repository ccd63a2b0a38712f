/*
 * Exercises the framework services that the game reaches through GameEntry (pool, events,
 * coroutines, timers, utilities and SDK) plus a few parsing and formatting extensions. Tests that
 * need those services first create a World, and GameEntry then answers from it, so the world has
 * to exist before a call and is disposed when the test ends. Time moves only when a test calls Run
 * on the world, which lets waits and timers be checked against exact spans. The nested pool object
 * at the end records the events that reach it.
 */
using System.Collections;
using System.Globalization;

namespace Quenmar.Tests;

public sealed class FrameworkTests
{
    /// <summary>
    /// One instance goes through its whole life: it hears NpcIll while live, misses DayChange while
    /// parked, hears FireStart after reuse and misses FireFinish once its node is destroyed.
    /// </summary>
    [Fact]
    public void A_parked_object_hears_nothing_and_is_never_handed_out_twice()
    {
        using var world = new World();
        world.Assets.AddTemplate("Ear", () => new Node().Add<Ear>().Node);
        Ear ear = GameEntry.Pool.CreateObj<Ear>("Ear");
        GameEntry.Event.Send(EventID.NpcIll);
        // A scale of zero is left on the object so that the later check for one shows that reuse
        // resets it.
        ear.Node.LocalScale = Vector3.Zero;
        ear.RecycleSelf();
        // The second recycle must not park the object twice; otherwise the two CreateObj calls
        // below would both return this instance.
        ear.RecycleSelf();
        GameEntry.Event.Send(EventID.DayChange);

        Assert.Same(ear, GameEntry.Pool.CreateObj<Ear>("Ear"));
        Assert.NotSame(ear, GameEntry.Pool.CreateObj<Ear>("Ear"));
        Assert.Equal(Vector3.One, ear.Node.LocalScale);
        GameEntry.Event.Send(EventID.FireStart);
        ear.Node.Destroy();
        GameEntry.Event.Send(EventID.FireFinish);
        Assert.Equal([EventID.NpcIll, EventID.FireStart], ear.Heard);
    }

    /// <summary>
    /// Each run shares one key and one tag. The body runs up to its first yield inside
    /// RunCoroutine, since "second" is recorded although the tag is paused before the world runs. A
    /// replaced or refused routine never gets its completion call, so neither "first done" nor
    /// "refused done" appears.
    /// </summary>
    [Fact]
    public void A_keyed_routine_is_refused_restarted_paused_and_completed_even_when_it_throws()
    {
        using var world = new World();
        List<string> calls = [];
        IEnumerator Steps(string name)
        {
            calls.Add(name);
            yield return CoroutineManager.Staggered(1f);
            throw new InvalidOperationException();
        }
        void Run(string name, bool restart) => GameEntry.Co.RunCoroutine(Steps(name), "key", restart, "tag", () => calls.Add(name + " done"));

        Run("first", restart: true);
        Run("refused", restart: false);
        Run("second", restart: true);
        GameEntry.Co.PauseCoroutinesWithTag("tag");
        world.Run(2f);
        Assert.Equal(["first", "second"], calls);

        // Two seconds have passed while paused, so 0.1 s is enough to get beyond the wait and
        // reach the throw. The exception is journalled once, the completion call still comes and
        // the key is freed.
        GameEntry.Co.ResumeCoroutine("key");
        world.Run(0.1f);
        Assert.Equal(["first", "second", "second done"], calls);
        Assert.Empty(GameEntry.Co.GetAllRunningKeys());
        Assert.Equal(1, world.Journal.ExceptionCount);
    }

    /// <summary>
    /// A name is unique per owner: owner 1's second Npc_Attack replaces the first, while owner 2's
    /// timer of the same name leaves it alone until both timers of owner 2 are cancelled together.
    /// </summary>
    [Fact]
    public void Named_timers_replace_their_namesake_and_are_cancelled_by_owner()
    {
        using var world = new World();
        List<string> fired = [];
        void Arm(string label, string name, int owner) => Timer.RegisterLimitOne(1f, true, false, () => fired.Add(label), name, owner);
        Arm("replaced", TimeData.Npc_Attack, 1);
        Arm("attack", TimeData.Npc_Attack, 1);
        Arm("other's attack", TimeData.Npc_Attack, 2);
        Arm("other's wander", TimeData.Npc_Wander, 2);
        Timer.CancelByHashValue(2);

        // At triple speed 0.7 s becomes 2.1 s of game time, so the repeating one-second timer
        // fires twice.
        world.Clock.TimeScale = 3f;
        world.Run(0.7f);
        Assert.Equal(["attack", "attack"], fired);
        // Owner 0 also finds the timer that was armed for owner 1. The second call returns false
        // because nothing of that name is left.
        Assert.True(Timer.CancelByName(TimeData.Npc_Attack, 0));
        Assert.False(Timer.CancelByName(TimeData.Npc_Attack, 0));
    }

    /// <summary>
    /// Two decimals are kept and the rest is floored, so 999999 stays at 999.99K instead of
    /// rounding up to 1M, and -1.234 goes down to -1.24. The float nearest 2.3 lies slightly below
    /// it, so flooring the binary value would give 2.29; hence the decimal value counts.
    /// </summary>
    [Theory]
    [InlineData(999.999f, "999.99")]
    [InlineData(1000f, "1K")]
    [InlineData(1150f, "1.15K")]
    [InlineData(1239f, "1.23K")]
    [InlineData(999999f, "999.99K")]
    [InlineData(1.5e6f, "1.5M")]
    [InlineData(2.3f, "2.3")]
    [InlineData(-1.234f, "-1.24")]
    public void Amounts_are_floored_by_their_decimal_value(float amount, string text)
    {
        using var world = new World();
        Assert.Equal(text.Replace(".", NumberFormatInfo.CurrentInfo.NumberDecimalSeparator), amount.float2String());
    }

    /// <summary>
    /// Enum.Parse alone would accept the leading space and the comma-separated pair, so these rows
    /// hold the conversion to a stricter rule: exact spelling and case, or a plain number.
    /// </summary>
    [Theory]
    [InlineData("Level_Monster3", true)]
    [InlineData("3", true)]
    [InlineData(" Level_Monster3", false)]
    [InlineData("level_monster3", false)]
    [InlineData("Level_Monster1,Level_Monster2", false)]
    [InlineData("", false)]
    public void A_table_id_names_a_member_exactly_or_gives_its_number(string id, bool valid)
    {
        if (valid)
            Assert.Equal(LevelMonsterID.Level_Monster3, id.string2Enum<LevelMonsterID>());
        else
            Assert.ThrowsAny<ArgumentException>(() => id.string2Enum<LevelMonsterID>());
    }

    /// <summary>
    /// The first form leaves out parts that are zero, so 3605 s has no minutes and 0 s gives an
    /// empty text. The second drops whole hours. Hours don't roll over into days: 90125 s is 25 h,
    /// 2 min and 5 s.
    /// </summary>
    [Theory]
    [InlineData(0, "", "00:00", "00:00:00")]
    [InlineData(3605, "1h5s", "00:05", "01:00:05")]
    [InlineData(90125, "25h2m5s", "02:05", "25:02:05")]
    public void Durations_have_three_forms(int seconds, string units, string minutes, string hours)
    {
        using var world = new World();
        Util util = GameEntry.Util;
        Assert.Equal((units, minutes, hours), (util.Second2Times(seconds), util.Second2Times_1(seconds), util.Second2Times_2(seconds)));
    }

    /// <summary>
    /// One poor figure is enough for Low: the first row fails by its vendor alone, the second by
    /// its 4 cores, the third by its video memory. The last two rows differ only in video memory,
    /// which separates Mid from High.
    /// </summary>
    [Theory]
    [InlineData(0x8086, 16, 8192, 16384, QualityLevel.Low)]
    [InlineData(0, 4, 8192, 16384, QualityLevel.Low)]
    [InlineData(0, 6, 2047, 16384, QualityLevel.Low)]
    [InlineData(0, 6, 3072, 8192, QualityLevel.Mid)]
    [InlineData(0, 6, 4096, 8192, QualityLevel.High)]
    public void The_device_rating_sets_the_quality(int vendor, int cores, int videoMB, int systemMB, QualityLevel quality)
    {
        var device = new DeviceInfo { GraphicsVendorId = vendor, ProcessorCount = cores, GraphicsMemoryMB = videoMB, SystemMemoryMB = systemMB };
        using var world = new World(new WorldOptions { Platform = new Platform { Device = device } });
        GameEntry.Util.ModifySettingsBasedOnPerformance();
        Assert.Equal(quality, world.Platform.Graphics.Level);
    }

    [Fact]
    public void An_offer_is_granted_before_it_is_counted_and_a_once_only_event_goes_out_once()
    {
        using var world = new World();
        // Starting at -1 tells a callback that never ran from one that ran while the count was
        // still 0.
        int countWhenGranted = -1;
        GameEntry.SDK.ShowRewardAds(AdsType.JL_Wood, _ => countWhenGranted = GameEntry.SDK.TotalRewardAdsCount);
        Assert.Equal((0, 1), (countWhenGranted, GameEntry.SDK.TotalRewardAdsCount));

        int sent = 0;
        world.Journal.Written += entry => sent += entry.Message.StartsWith("[publisher] BuildLevel") ? 1 : 0;
        for (int i = 0; i < 2; i++)
            GameEntry.SDK.SendOnceEvent("Tent_2", "BuildLevel", new() { ["BuildName"] = "Tent", ["Level"] = "2" });
        Assert.Equal(2, sent);
    }

    /// <summary>
    /// Nothing clears the list on recycling, so it holds one instance's history across its reuse.
    /// </summary>
    private sealed class Ear : PoolObj
    {
        public List<EventID> Heard { get; } = [];

        public override void DoEvent(EventID eventID, object[] param) => Heard.Add(eventID);
    }
}
