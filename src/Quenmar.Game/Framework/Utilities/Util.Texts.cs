namespace Quenmar;

// Numbers and times as text.
public sealed partial class Util
{
    private static readonly string[] Magnitudes = ["", "K", "M", "B"];

    /// <summary>An amount shortened with K, M or B and floored to two decimals: 1239 is "1.23K".</summary>
    public string Num2String(double num)
    {
        // In decimal arithmetic, so that 1150 is 1.15K and not the 1.14K of its nearest binary fraction.
        decimal amount = double.IsNaN(num) ? 0m : (decimal)Math.Clamp(num, -1e26, 1e26);
        int magnitude = 0;
        for (; amount >= 1000m && magnitude < Magnitudes.Length - 1; magnitude++)
            amount /= 1000m;
        return $"{decimal.Floor(amount * 100m) / 100m:0.##}{Magnitudes[magnitude]}";
    }

    /// <summary>"1h5s": only the units that are not zero.</summary>
    public string Second2Times(int seconds) => Unit(seconds / 3600, 'h') + Unit(seconds / 60 % 60, 'm') + Unit(seconds % 60, 's');

    /// <summary>"02:05": minutes and seconds, without the hours.</summary>
    public string Second2Times_1(int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>"01:02:05".</summary>
    public string Second2Times_2(int seconds) => $"{seconds / 3600:00}:{Second2Times_1(seconds)}";

    /// <summary>"01h02m".</summary>
    public string Second2Times_3(int seconds) => $"{seconds / 3600:00}h{seconds / 60 % 60:00}m";

    /// <summary>"01h02m05s".</summary>
    public string Second2TimesFull(int seconds) => $"{Second2Times_3(seconds)}{seconds % 60:00}s";

    /// <summary>A diamond for every minute begun.</summary>
    public int Second2Diamond(int seconds) => (int)Math.Ceiling(seconds / 60.0);

    private static string Unit(int count, char letter) => count > 0 ? $"{count}{letter}" : "";
}
