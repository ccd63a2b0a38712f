namespace Quenmar;

/// <summary>One wave of an invasion: the raiders' picture and their number.</summary>
public sealed class MonsterItem : PoolObj
{
    private const int PolicePictures = 5;

    public Image MonsterIcon = null!;
    public Label txtNum = null!;

    /// <summary>Shows <paramref name="num"/> raiders of the template numbered <paramref name="Level"/>.</summary>
    public void Init(int Level, InvadeType type, int num)
    {
        string picture = type == InvadeType.Police ? $"JC{Math.Min(Level, PolicePictures)}" : $"LR{Level}";
        MonsterIcon.Sprite = GameEntry.Atlas.LoadIcon(picture);
        txtNum.Text = num.ToString();
    }
}
