/*
 * Compares the staff each workplace has with what the roster plans, and turns the differences into
 * one move that taps them in row by row.
 */
namespace Quenmar.Playtest;

/// <summary>Hires and dismisses in the survivors overview until every workplace has the staff that the roster gives it.</summary>
internal sealed class StaffChore(Hands hands) : Chore
{
    public override float Rest => 15f;

    public override Move? Next()
    {
        // False sorts before true, so dismissals come before hires: changes of +2 and -1 are
        // worked as -1, then +2.
        List<(BuildBase Place, int Change)> changes =
        [
            .. Staffing.Plan().Select(post => (post.Key, Change: post.Value - Colony.Staff(post.Key)))
                .Where(post => post.Change != 0).OrderBy(post => post.Change > 0),
        ];
        return changes.Count == 0 ? null : new Move(
            "staff " + string.Join(", ", changes.Select(post => $"{Colony.Name(post.Place)} {post.Change:+0;-0}")),
            () => Apply(changes),
            IsProgress: false);
    }

    private void Apply(List<(BuildBase Place, int Change)> changes)
    {
        UIMemberState overview = hands.Open<UIMemberState>(Hands.Main.BtnMemberState);
        foreach ((BuildBase place, int change) in changes)
        {
            MemberStateBuildingItem row = overview.items.Find(item => item.houseID == place.HouseID)!;
            // One tap moves one person, so a change of -2 taps the reduce button twice.
            for (int taps = Math.Abs(change); taps > 0; taps--)
                hands.Tap(change > 0 ? row.btnAdd : row.btnReduce);
        }
    }
}
