/*
 * Init dresses a pooled animal from its data row and picks the set-up for day or night. Damage
 * then comes in by two ways, DoHurt for hits and OnPlayerClick for taps at night, and both end in
 * Fall once curHp reaches zero. Fall announces the death and calls Dead, which releases everything
 * and hands the beast to the AI manager. A change of day releases it through the same DoExitReady
 * but leaves it on the map, marked by IsExit, which makes it ignore further damage.
 */
namespace Quenmar;

/// <summary>A wild animal: game for the hunters by day, a raider of beds by night. It leaves at every dusk and dawn.</summary>
public sealed partial class Beast : Hostile, IUpdate
{
    public const string TreeName = "Beast";

    private const float TapDamage = 22f;
    private const float TapSquash = 0.9f;
    private const float TapBounceSeconds = 0.4f;
    private const float PreySearchInterval = 0.5f;

    private BeastAttackType attackType;
    private float curHp;
    private string AnimaWalk = "Walk";
    private string AnimaAttack = "";
    private List<string> _specialIdles = [];
    private Node skinnedMeshRenderer = null!;
    private Tween? _bounce;

    /// <summary>Groups of models; in each, the child named after the kind is shown, and the first is left alone.</summary>
    public Node[] AnimalModles = [];

    /// <summary>Where shots aim.</summary>
    public Node Hit = null!;

    /// <summary>The outline by night.</summary>
    public Colour redColor;

    /// <summary>The outline by day.</summary>
    public Colour OrignalColor;

    /// <summary>Lets the behaviour tree ask for the reaction to a tap.</summary>
    public bool OnClick;

    /// <summary>The food that its death by night is worth.</summary>
    public int MeatNum { get; private set; }

    public override bool IsDead => curHp <= 0f;
    /// <summary>
    /// Overkill drives curHp below zero, so it is clamped here: 6 points less a tap of 22 leaves
    /// -16, which reads as 0.
    /// </summary>
    public override float Toughness => Math.Max(curHp, 0f);
    public float LiveRate => curHp / liveValue;
    public override string Walk => AnimaWalk;
    public override Vector3 AimPoint => Hit.Position;

    protected override string AttackClip => AnimaAttack;

    public void Init(BeastData data)
    {
        CurNpcType = data.AnimatorIndex;
        (AnimaWalk, AnimaAttack, Idle, _specialIdles) = (data.WalkName, data.AttackName, data.IdleName, data.SpecialIdleName);
        // Must precede SetOutline below, which colours the meshes under the model chosen here.
        ShowModel(data.name);
        liveValue = curHp = data.LifeValue;
        curAttackValue = data.AttackValue;
        curAttackInterval = data.AttackSpeed;
        // The swing counts towards the cycle: a clip of 1 second and a pause of 2 make 3 seconds
        // from blow to blow.
        curAttackSpeed = GetAnimatorLength(AnimaAttack) + curAttackInterval;
        curAttackRange = data.AttackRange;
        // DoExitReady left both flags true in an earlier life; with IsExit still set, the beast
        // would ignore all damage.
        IsHunt = IsExit = false;
        attackType = (BeastAttackType)data.AttackType;
        MeatNum = data.MeatCount;
        ChangeMoveSpeed(data.MoveSpeed);
        Node.GetOrAdd<BehaviourTree>().Load(TreeName);
        if (!GameEntry.Time.IsDay)
        {
            SetOutline(redColor);
            _tips.ShowBeastHp(LiveRate, false);
            return;
        }
        canSearceNormalNpc = true;
        if (attackType == BeastAttackType.Cruel)
            Repeat(TimeData.Enemy_Cruel, PreySearchInterval, FindNpc2Attack);
    }

    public void Update()
    {
        if (!World.Input.PointerPressed || GameEntry.Time.IsDay || World.Input.IsPointerOverUi || World.MainCamera is not { } camera)
            return;
        Ray ray = camera.ScreenRay(World.Input.PointerPosition);
        // The mask keeps other layers from blocking the ray. Each beast casts its own, so the node
        // check leaves the reaction to the one that was touched.
        if (World.Physics.Raycast(ray, out RaycastHit touched, float.MaxValue, Layers.Mask(Layers.Beast))
            && touched.Collider.Node.IsWithin(Node))
            OnPlayerClick();
    }

    public override void DoEvent(EventID eventID, object[] param)
    {
        if (eventID == EventID.DayChange)
            DoExitReady();
        else if (eventID == EventID.AIDead && IsOpponentsDeath(param))
            StopFire();
    }

    public override void TakeHit(float value, Player? attacker) => DoHurt(value);

    public void DoHurt(float value)
    {
        if (IsDead || IsExit)
            return;
        curHp -= value;
        // A hit of zero doesn't flash, but it still refreshes the bar.
        if (value > 0f)
            GameEntry.Map.DoFlashWhiteEffect(skinnedMeshRenderer);
        if (GameEntry.Time.IsDay)
            _tips.ShowNpcHp(LiveRate, false);
        else
            _tips.ShowBeastHp(LiveRate, false);
        if (!IsDead)
            return;
        // The meat takes both positions now, before Fall removes the beast, and flies to where the
        // hunter stood at this moment.
        if (huntNpc is not null)
            GameEntry.Pool.CreateObj<WildBeastMeat>(nameof(WildBeastMeat)).Init(Node.Position, huntNpc.Node.Position);
        Fall();
    }

    public void OnPlayerClick()
    {
        if (IsDead || IsExit)
            return;
        GameEntry.Map.DoFlashWhiteEffect(skinnedMeshRenderer);
        // Quick taps would otherwise leave two tweens pulling at the same scale.
        _bounce?.Kill();
        Node.LocalScale = new Vector3(TapSquash);
        _bounce = Node.TweenScale(1f, TapBounceSeconds).WithEase(Ease.OutBounce);
        curHp -= TapDamage;
        _tips.ShowBeastHp(LiveRate, false);
        if (IsDead)
            Fall();
    }

    private void Fall()
    {
        _bounce?.Kill();
        Node.LocalScale = Vector3.One;
        // Sent before Dead, so that opponents can match the hash and stop fighting before the
        // beast is handed over for removal.
        GameEntry.Event.Send(EventID.AIDead, GetHashCode());
        Dead();
    }

    /// <summary>Takes it off the map, killed or at the end of its way out. By night its meat goes to the colony.</summary>
    private void Dead()
    {
        DoExitReady();
        // Food is paid only by night and with no pop-up open; a kill by day shows its meat without
        // paying here.
        if (MeatNum > 0 && !GameEntry.Time.IsDay && GameEntry.UI.GetAllPopUICount() == 0)
            GameEntry.Event.Send(EventID.AddReward, RewardCode.Food, MeatNum);
        GameEntry.AI.KillBeast(this);
    }

    /// <summary>Drops everything, so that the tree can lead it away.</summary>
    private void DoExitReady()
    {
        SetOutline(OrignalColor);
        // Counting as claimed keeps defenders from choosing a beast that is leaving.
        IsHunt = true;
        _tips.OnRecycle();
        OnClick = false;
        _roaming?.Stop();
        LeaveBed();
        StopFire();
        Timer.CancelByHashValue(GetHashCode());
        IsExit = true;
    }

    private void ShowModel(string kind)
    {
        // The root stands in until a model matches. If none does, the miss is logged, and flashes
        // and outlines fall on the root.
        skinnedMeshRenderer = Node;
        foreach (Node model in AnimalModles.SelectMany(group => group.Children.Skip(1)))
        {
            model.SetActive(model.Name == kind);
            if (model.ActiveSelf)
                skinnedMeshRenderer = model;
        }
        if (skinnedMeshRenderer == Node)
            Log.Missing("Model", kind);
    }

    private void SetOutline(Colour colour)
    {
        foreach (MeshView part in skinnedMeshRenderer.GetAllInChildren<MeshView>())
            part.Outline = colour;
    }
}
