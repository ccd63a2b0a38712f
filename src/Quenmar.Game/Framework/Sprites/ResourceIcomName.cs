namespace Quenmar;

/// <summary>The sprite names of the resources' icons.</summary>
public static class ResourceIcomName
{
    /// <summary>The one style in which the icons are drawn.</summary>
    public const string CommonStyle = "ty";

    private static readonly string[] Suffixes = ["rou", "sp", "mt", "st", "mb", "tk", "td", "dm", "pj", "kfd", "kf", "shui", "bk"];

    public static string GetResourceIcomName(ResourcesType type, string value = CommonStyle)
    {
        if ((int)type >= 1 && (int)type <= Suffixes.Length)
            return $"Img_{value}_{Suffixes[(int)type - 1]}";
        Log.Error("GetResourceIcomName Error");
        return "";
    }
}
