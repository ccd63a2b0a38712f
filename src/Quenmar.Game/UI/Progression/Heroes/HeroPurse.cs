namespace Quenmar;

/// <summary>The counters above the hero list and a hero's details.</summary>
public sealed class HeroPurse : Component
{
    public Label txtExperience = null!, txtCigars = null!, txtDiamonds = null!;

    public void Refresh()
    {
        txtExperience.Text = GameEntry.Data.CurExpWater.double2String();
        txtCigars.Text = GameEntry.Data.CurExpStore.double2String();
        txtDiamonds.Text = GameEntry.Data.Diamond.double2String();
    }
}
