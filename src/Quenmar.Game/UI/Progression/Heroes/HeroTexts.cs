namespace Quenmar;

/// <summary>The texts that the hero panels share.</summary>
public static class HeroTexts
{
    public static string Bonus(HeroData hero) => $"{hero.CurReallyValue}{(hero.IsPercent ? "%" : "")}";

    /// <summary>What is held over what is needed, in green or in red.</summary>
    public static string Requirement(string held, int needed, bool enough) =>
        $"<color={(enough ? "#1fff69" : "#e45c35")}>{held}</color><color=#ffffff>/{needed}</color>";

    /// <summary>The building that must stand before the hero's cards are drawn.</summary>
    public static string Lock(HeroData hero) =>
        "需要**".AsLocalization().Replace("**", $"{hero.Conditions.ID.AsLocalization()} Lv.{hero.Conditions.Target}");
}
