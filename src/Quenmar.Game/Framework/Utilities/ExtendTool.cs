using System.Text;

namespace Quenmar;

/// <summary>Small helpers for nodes, colours and lists.</summary>
public static class ExtendTool
{
    /// <summary>Puts a node at another's place, and turns it to that one's heading over some game time, or at once.</summary>
    public static void RotationByTr(this Node transform, Node aimtransform, float time = 0f)
    {
        transform.Position = aimtransform.Position;
        if (time == 0f)
            transform.Rotation = aimtransform.Rotation;
        else
            transform.TweenRotate(new Vector3(0f, aimtransform.EulerAngles.Y, 0f), time);
    }

    /// <summary>The colour of six hexadecimal digits, with or without a '#'; black for anything else.</summary>
    public static Colour ToColor(this string hexColor) =>
        hexColor.Length == (hexColor.StartsWith('#') ? 7 : 6) && Colour.TryParse(hexColor, out Colour colour) ? colour : Colour.Black;

    /// <summary>Shows or hides a widget by its scale, so that it stays active and keeps its place.</summary>
    public static void SetActive_(this Node go, bool value) => go.LocalScale = value ? Vector3.One : Vector3.Zero;

    public static int FindIndex<T>(IList<T> list, T t) => list.IndexOf(t);

    /// <summary>Shuffles a list or array in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = World.Current.Random.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static void ListShuffle<T>(this List<T> list) => list.Shuffle();

    /// <summary>The whole numbers from <paramref name="mid"/> upwards.</summary>
    public static int[] OrderArray(int length, int mid) => [.. Enumerable.Range(mid, length)];

    /// <summary>Appends a formatted text and returns all that the builder holds.</summary>
    public static string Format(this StringBuilder sb, string format, params object[] args) => sb.AppendFormat(format, args).ToString();
}
