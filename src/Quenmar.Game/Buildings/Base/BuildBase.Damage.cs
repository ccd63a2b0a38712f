namespace Quenmar;

// Raiders knock a building down; builders repair it and its staff come back.
public abstract partial class BuildBase
{
    private const string SiteFireEffect = "TX_Pr_BuildingFire1";
    private const string FireEffect = "TX_Pr_BuildingFire2";

    /// <summary>The colour of the flash of a hit, and the one that stays after it.</summary>
    public Colour FlashWhiteEffectColor = Colour.White, OrignalEffectColor = Colour.Clear;

    /// <summary>The under-attack effect that is running, which need not be the present level's.</summary>
    private string? _playingAttack;

    /// <summary>Whether the squash of a hit is running.</summary>
    public bool IsDoAnima { get; private set; }

    /// <summary>Whether the kind's under-attack effect is running.</summary>
    public bool IsPlayingAttack => _playingAttack is not null;

    /// <summary>Whether the building is knocked down and not yet repaired.</summary>
    public bool IsDestroy
    {
        get => Save.GetBool(Keys.IsDestroy, false);
        set => Save.SetBool(Keys.IsDestroy, value);
    }

    /// <summary>The hit points that are left.</summary>
    public float CurDestroyHP
    {
        get => Save.GetFloat(Keys.HitPoints, HouseHP);
        set => Save.SetFloat(Keys.HitPoints, value);
    }

    public float CurDestroyHPRate => CurDestroyHP / HouseHP;

    /// <summary>Who worked here when the building fell.</summary>
    public List<int> BeforeDestroyedNpcs
    {
        get => Save.GetList<int>(Keys.FormerStaff);
        set => Save.SetList(Keys.FormerStaff, value);
    }

    /// <summary>The effect that plays from the first hit to the end of the fight, for the kinds that have one.</summary>
    protected virtual string? AttackedEffect => null;

    private bool IsStanding => !IsDestroy && !IsNeedProcess && !IsNeedResource;

    /// <summary>A fight begins: a standing building is at full strength.</summary>
    public virtual void FireStart()
    {
        if (!IsDestroy)
            CurDestroyHP = HouseHP;
    }

    /// <summary>The fight is over.</summary>
    public virtual void FireFinish() => StopAttackedEffect();

    /// <summary>Whether raiders prefer this building as their target: a lumber camp or a quarry that stands.</summary>
    public bool IsDestroyBuild() => b_ID is BuildingID.伐木场 or BuildingID.采石场 && IsStanding;

    /// <summary>Where a raider stands to attack.</summary>
    public Vector3 GetDestroyPos(int index) => ItPoints_Build[index % ItPoints_Build.Count].Position;

    /// <summary>A raider's hit. One on a site or a wreck only tells the raiders that there is nothing to break here.</summary>
    public void DoHurt(float value)
    {
        if (!GameEntry.AI.IsInComBat)
            return;

        if (!IsStanding)
        {
            GameEntry.Event.Send(EventID.BuildDestroy, b_ID == BuildingID.篝火, HouseID);
            LoseRaidIfBonfire();
            return;
        }

        CurDestroyHP = Math.Max(0, CurDestroyHP - value);
        if (CurDestroyHP > 0)
            ShowHit();
        else
            Fall();
    }

    /// <summary>A repair stroke.</summary>
    public void DoFix(float value)
    {
        CurDestroyHP = Math.Min(HouseHP, CurDestroyHP + value);
        bool whole = CurDestroyHP >= HouseHP;
        tip.ShowDestroyHp(CurDestroyHPRate, fixComplete: whole);
        if (!whole || !IsDestroy)
            return;

        IsDestroy = false;
        DismissBuilders();
        ReCallNpcBack();
        GameEntry.Event.Send(EventID.RefreshMemberStateBuildingItem);
        StopFire();
    }

    public void SaveNpcInfo() => BeforeDestroyedNpcs = [.. GameEntry.AI.GetNpcIDByHouseID(HouseID)];

    /// <summary>Gives the former staff their workplace back, unless they have found another.</summary>
    public void ReCallNpcBack()
    {
        foreach (int id in BeforeDestroyedNpcs)
        {
            if (!RecordNPC.TryGetRecord(id, out RecordNPC_S record))
            {
                Log.Warning($"召回Npc失败 原因：不存在该Npc NpcID：{id} Npc建筑BuildID：0 当前建筑BuildID：{HouseID}");
            }
            else if (record.houseKey != 0)
            {
                Log.Info($"召回Npc失败 原因：Npc已经去了其它建筑 NpcID：{id} Npc建筑BuildID：{record.houseKey} 当前建筑BuildID：{HouseID}");
            }
            else
            {
                GameEntry.AI.BuildRecallNpc(id, HouseID, record.InteractionID);
            }
        }

        BeforeDestroyedNpcs = [];
    }

    /// <summary>What the kind loses when it is knocked down.</summary>
    protected virtual void OnPlundered() { }

    private void ShowHit()
    {
        GameEntry.UI.GetUI<UIMain>()?.StartBuildOnAttacked();
        if (!IsDoAnima)
        {
            IsDoAnima = true;
            if (GetObjLv is { } model)
                GameEntry.Map.DoFlashWhiteEffect(FlashWhiteEffectColor, OrignalEffectColor, model);
            BounceToFullSize(Node, new Vector3(1, 0.8f, 1), 0.4f).OnComplete(() => IsDoAnima = false);
        }

        if (!IsPlayingAttack && AttackedEffect is { } effect)
        {
            _playingAttack = effect;
            effects.PlayVFX(effect);
        }

        tip.ShowDestroyHp(CurDestroyHPRate, fixComplete: false);
    }

    private void Fall()
    {
        GameEntry.UI.GetUI<UIMain>()?.StopBuildOnAttacked();
        tip.ShowDestroyHp(0, fixComplete: true);
        StartFire();
        StopAttackedEffect();
        IsDestroy = true;
        SaveNpcInfo();
        LoseRaidIfBonfire();
        GameEntry.Event.Send(EventID.BuildDestroy, b_ID == BuildingID.篝火, HouseID);
        CallBuilders(true);
        OnPlundered();
    }

    private void LoseRaidIfBonfire()
    {
        if (b_ID == BuildingID.篝火)
            GameEntry.Event.Send(EventID.ShowFireResult, MonsterType.Fails);
    }

    private void StopAttackedEffect()
    {
        if (_playingAttack is not null)
            effects.StopVFX(_playingAttack);
        _playingAttack = null;
    }

    private void StartFire() => effects.PlayVFX(Level >= 1 ? FireEffect : SiteFireEffect);

    private void StopFire()
    {
        effects.StopVFX(SiteFireEffect);
        effects.StopVFX(FireEffect);
    }
}
