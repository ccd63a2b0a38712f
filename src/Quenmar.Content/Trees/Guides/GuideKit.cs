using static Quenmar.Engine.TreeKit;

namespace Quenmar.Content;

/// <summary>The steps from which guides are written. Import it with <c>using static</c>.</summary>
internal static class GuideKit
{
    public const float CloseUp = 30f;

    /// <summary>Long enough for a panel to spring into place or slide away.</summary>
    private const float SettleTime = 0.7f;

    private const float WaitingSpeed = 4f;

    /// <summary>Declares a guide. Whatever becomes of its steps, it ends with the speed normal and the screen free.</summary>
    public static void AddGuide(this AssetLibrary assets, GuideID id, Func<TreeTask[]> steps) => assets.AddTree(id.ToString(), () => Steps(
        new GuideStart { GuideID = id },
        new SetTimescale(),
        Optional(Steps(steps())),
        new CancelCameraFollow(),
        new CompleteGuide { GuideID = id }));

    public static TreeTask Say(Speaker speaker, params string[] keys) => new ShowDialog { Key = keys, Index = [.. keys.Select(_ => (int)speaker)] };

    public static TreeTask Do(GuideAction action) => new DoAction { actionIndex = (int)action };

    public static TreeTask Remember(string key) => new SetTrue { Key = key };

    public static TreeTask Send(EventID id, int parameter = 0) => new ShowUIEven { EvenName = id.ToString(), Parameter = parameter };

    public static TreeTask Settle() => Pause(SettleTime);

    /// <summary>Waits, at speed, for a saved flag.</summary>
    public static TreeTask FastForwardTo(string key) =>
        Steps(new SetTimescale { scale = WaitingSpeed }, new WaitTrue { Key = key }, new SetTimescale());

    public static TreeTask LookAtSpot(string spot, float size = 40f) => new CameraMove2Pos { CamaraPos = true, posName = spot, size = size };

    public static TreeTask LookAt(string node) => Steps(Shown(node), new Move2Pos { targetName = node, size = CloseUp });

    public static TreeTask Follow(string node) => Steps(Shown(node), new CameraFollow { targetName = node, size = CloseUp });

    /// <summary>Whether a node of this name is there. Every step that needs one asks first, and fails instead of waiting for ever.</summary>
    public static TreeTask Shown(string node) => new NodeExists { targetName = node };

    /// <summary>Steps that are skipped unless the condition holds.</summary>
    public static TreeTask If(TreeTask condition, params TreeTask[] steps) => Optional(When(condition, Abort.None, steps));

    /// <summary>Has the player press a button of the screen.</summary>
    public static TreeTask Press(string button) => Press<Button>(button, nameof(Button.Click));

    /// <summary>Has the player press a widget of the screen, which runs a method of the panel around it.</summary>
    public static TreeTask Press<T>(string widget, string method) => Steps(Point<T>(widget, method, UIFingerType.UIMask), Settle());

    /// <summary>A press that is over in the frame of the tap, and dims the screen only if told to.</summary>
    public static TreeTask Point<T>(string widget, string method, UIFingerType mask = UIFingerType.Mask) =>
        Steps(Shown(widget), new ShowUIFinger { targetName = widget, className = typeof(T).Name, apiName = method, maskType = mask });

    /// <summary>Has the player tap something in the world.</summary>
    public static TreeTask Tap<T>(string node, string method, int times = 1) => Steps(
        Shown(node),
        new ShowUIFinger { targetName = node, className = typeof(T).Name, apiName = method, isWorldPoint = true, clickTimes = times });

    /// <summary>
    /// Has the player place a building through the build menu. The wood is granted before the menu opens, which shows the
    /// stock that the train's upgrade would find at that moment and keeps it while it stays open.
    /// </summary>
    public static TreeTask Place(BuildingID kind, string menuButton, bool grantWood = true) => Steps(
        Do(grantWood ? GuideAction.GrantWood : GuideAction.Nothing),
        Press(nameof(UIMain.BtnBuild)),
        new BuildMove2Item { buildingID = kind },
        Press(menuButton),
        Tap<Button>(Build_SetUp.GuideYesName, nameof(Button.Click)),
        Settle());

    /// <summary>Has the player give a building a worker. With nobody free or no place left, the panel says so itself.</summary>
    public static TreeTask Staff<T>(string opener) where T : BuildBase => If(Shown(typeof(T).Name),
        LookAt(typeof(T).Name),
        Tap<T>(typeof(T).Name, opener),
        Settle(),
        Press<UIBuilding>(nameof(UIBuilding.BtnAddSurvivor), nameof(UIBuilding.GuideClickedBtnAdd)));
}
