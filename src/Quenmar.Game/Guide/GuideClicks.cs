/*
 * Turns a class name and a method name from a guide's tree into a method bound to a live object.
 * The static constructor fills the Permitted table before its first use, and each entry holds a
 * function that searches upwards from a node and binds the method to the owner it finds.
 * IsPermitted checks the two names alone; Resolve also searches from a node. Neither runs the
 * method, which is left to the caller.
 */
using System.Runtime.CompilerServices;

namespace Quenmar;

/// <summary>The methods that a tap on the guide's pointer may run. Trees name them by class and method; nothing else can be reached.</summary>
public static class GuideClicks
{
    /// <summary>
    /// Both names are compared exactly, letter case included.
    /// </summary>
    private static readonly Dictionary<(string Class, string Method), Func<Node, Action?>> Permitted = [];

    static GuideClicks()
    {
        Permit<Button>(button => button.Click);
        Permit<Bonfire>(building => building.GuideOpenBonfire);
        Permit<Cateen>(building => building.GuideOpenCateen);
        Permit<GreenHouse>(building => building.GuideOpenGreenHouse);
        Permit<GunTower>(building => building.GuideOpenGunTower);
        Permit<HuntingCamp>(building => building.GuideOpenHunter);
        Permit<IceMaker>(building => building.GuideOpenIceMaker);
        Permit<LoggingCamp>(building => building.GuideOpenLoggingCamp);
        Permit<WaterPurifier>(building => building.GuideOpenWater);
        Permit<WheatField>(building => building.GuideOpenWheatField);
        Permit<Beast>(beast => beast.OnPlayerClick);
        Permit<SupplyBox>(chest => chest.GuideCollectMapBox);
        Permit<UIFight>(panel => panel.GuideSelectHero);
        Permit<UIBuilding>(panel => panel.GuideClickedBtnAdd);
        Permit<ResearchInfo>(node => node.SelectItem);
        Permit<UINormalChest>(offer => offer.GuideClickedOpen);
        Permit<UIMain>(screen => screen.OnBtnRearchGuideClicked);
    }

    public static bool IsPermitted(string className, string apiName) => Permitted.ContainsKey((className, apiName));

    /// <summary>The method bound to the nearest such object at or above a node; or null, after logging what is wrong.</summary>
    public static Action? Resolve(string className, string apiName, Node target)
    {
        if (!Permitted.TryGetValue((className, apiName), out Func<Node, Action?>? bind))
        {
            // Tells two mistakes apart: a class with some entry here means that the method name is
            // wrong, otherwise the class name itself is reported.
            Log.Error(Permitted.Keys.Any(key => key.Class == className) ? $"{className}中不存在名为:{apiName}的接口" : $"不存在名为:{className}的类");
            return null;
        }
        Action? click = bind(target);
        if (click is null)
            Log.Error($"不存在包含{className}的对象");
        return click;
    }

    /// <summary>
    /// The key comes from the lambda's source text after its last dot: building =&gt;
    /// building.GuideOpenBonfire on Bonfire gives ("Bonfire", "GuideOpenBonfire"). Each lambda must
    /// therefore end in the bare method name, and renaming a class or method changes the name that
    /// trees must use. A repeated pair makes Add throw, which would fail the static constructor.
    /// </summary>
    private static void Permit<T>(Func<T, Action> method, [CallerArgumentExpression(nameof(method))] string source = "") where T : class =>
        Permitted.Add((typeof(T).Name, source[(source.LastIndexOf('.') + 1)..]), node => Nearest<T>(node) is { } owner ? method(owner) : null);

    /// <summary>
    /// Tries the node itself, then what Get finds on it, then the parent, so a node deep inside a
    /// panel still reaches the panel. Past the root the answer is null.
    /// </summary>
    private static T? Nearest<T>(Node? node) where T : class => node is null ? null : node as T ?? node.Get<T>() ?? Nearest<T>(node.Parent);
}
