using System.Collections;

namespace Quenmar;

// The course of an invasion: its waves, its result and what a win brings. The main screen clocks the phases.
public sealed partial class AIManager
{
    private const float RaiderInterval = 2f;
    private const float WaveInterval = 1f;
    private const int RepelledNotice = 2;
    private const int DefeatedNotice = 3;

    private readonly List<Enemy> enemies = [];
    private Routine? monsterCoroutine;

    /// <summary>The seconds of the warning.</summary>
    public int attackTime = 120;

    public int countdownTime = 10;
    public int attackingTime = 90;

    /// <summary>The raiders on the map, in the order in which they came.</summary>
    public IReadOnlyList<Enemy> Enemies => enemies;

    /// <summary>The raiders that still have to fall for a win, those to come included.</summary>
    public int CurEnemyCount { get; set; }

    /// <summary>The dawn's check: announces an invasion, if they are allowed.</summary>
    public void CheckCombatDay()
    {
        if (!IsCombatDay)
            return;
        if (IsInComBat)
            IsInComBat = false;
        else
            GameEntry.Event.Send(EventID.StartMonstersAttack);
    }

    public void ChangeCombatDay(bool value) => (IsCombatDay, IsInComBat) = (value, !value);

    /// <summary>Begins the attack.</summary>
    public void MonsterAttcking()
    {
        if (monsterCoroutine is { IsRunning: true })
            return;
        IsInComBat = true;
        CurEnemyCount = CurMonsterDara.MonsterCount.Sum();
        GameEntry.Event.Send(EventID.FireStart);
        monsterCoroutine = StartRoutine(IMonsterAttcking(CurMonsterDara));
        GameEntry.Audio.PlayMusic(Sounds.InvasionStart);
    }

    /// <summary>The first intact lumber camp or quarry, which raiders attack before the bonfire.</summary>
    public BuildBase? SearchBuild() => GameEntry.Build.GetAllBuilds(false).Find(build => build.IsDestroyBuild());

    public void KillEnemy(Enemy enemy)
    {
        Smoke.Puff(enemy.Node.Position);
        CurEnemyCount--;
        ReduceEnemy(enemy);
        if (CurEnemyCount == 0)
            GameEntry.Event.Send(EventID.ShowFireResult, MonsterType.Succeeds);
    }

    /// <summary>Takes a raider off the map without counting it as killed.</summary>
    public void ReduceEnemy(Enemy enemy)
    {
        if (!enemies.Remove(enemy))
            Log.Error("AIManager=>KillEnemy 发生错误");
        enemy.RecycleSelf();
    }

    /// <summary>Ends the invasion; anything but a win is a defeat.</summary>
    public void ShowResult(MonsterType type)
    {
        if (type is not (MonsterType.Succeeds or MonsterType.Fails))
            Log.Error("AIManager=>ShowResult 发生错误");
        GameEntry.Audio.PlayMusic(Sounds.BGM);
        IsNpcComeOut = false;
        IsInComBat = false;
        if (type == MonsterType.Succeeds)
        {
            GameEntry.Audio.PlaySound(Sounds.ResistingSuccess);
            PassInvade();
        }
        else
        {
            GameEntry.Audio.PlaySound(Sounds.ResistingFailure);
            GameEntry.Event.Send(EventID.ShowMonsterTips, DefeatedNotice);
        }
        GameEntry.Event.Send(EventID.FireFinish, type);
        monsterCoroutine?.Stop();
        IsNpcComeOut = true;
    }

    /// <summary>A win: both levels rise, a chest is left, and the other kind of raiders comes next.</summary>
    public void PassInvade()
    {
        GameEntry.Event.Send(EventID.ShowMonsterTips, RepelledNotice);
        InvadeType beaten = GetInvadeType;
        CurPoliceLevel++;
        CurHuntLevel++;
        if (beaten == InvadeType.Police)
            CurPoliceLevel = Math.Min(CurPoliceLevel, MaxPoliceLevel);
        GameEntry.SDK.SendEvent("Defend_id", new()
        {
            ["type"] = beaten.ToString(),
            ["defendid"] = CurMonsterLevel.ToString(),
        });
        CurHuntLevel = Math.Min(CurHuntLevel, MaxHuntLevel);
        GameEntry.Build.CreateDefenseBox(beaten);
        GetInvadeType = beaten == InvadeType.Police ? InvadeType.Hunter : InvadeType.Police;
        GameEntry.Guide.IsSuccessfulIntrusionDefense = true;
    }

    /// <summary>Puts one raider of a row's wave on the map, at the entry whose turn it is.</summary>
    public Enemy SpawnRaider(MonsterData row, int wave, int number, BuildBase target)
    {
        Enemy enemy = GameEntry.Pool.CreateObj<Enemy>($"Enemy_{row.MonsterType[wave]}");
        enemy.Node.Position = MapPoints.RaiderEntry(1 + number % MapPoints.RaiderEntries);
        enemy.Init(row, wave, number, target);
        enemies.Add(enemy);
        return enemy;
    }

    private IEnumerator IMonsterAttcking(MonsterData row)
    {
        if (row.MonsterCount.Count != row.MonsterType.Count)
        {
            Log.Error($"配置错误！MonsterCount长度({row.MonsterCount.Count}) 与 MonsterType长度({row.MonsterType.Count}) 不一致！");
            yield break;
        }
        BuildBase target = SearchBuild() ?? GameEntry.Build.Bonfire;

        // Stragglers of an earlier raid would share their numbers, and so their hit points, with the newcomers.
        while (enemies.Count > 0)
            ReduceEnemy(enemies[^1]);
        int number = 0;
        for (int wave = 0; wave < row.MonsterCount.Count; wave++)
        {
            for (int i = 0; i < row.MonsterCount[wave]; i++)
            {
                if (!IsInComBat)
                    yield break;
                SpawnRaider(row, wave, number++, target);
                yield return CoroutineManager.Staggered(RaiderInterval);
            }
            yield return CoroutineManager.Staggered(WaveInterval);
        }
    }
}
