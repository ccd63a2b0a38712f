/*
 * Turns the text of a goal into a time limit and a check that reads the live game state whenever
 * it is called. Checks with several conditions chain them with ??, so the first thing lacking is
 * named and the later ones aren't looked at until it is done.
 */
namespace Quenmar.Playtest;

/// <summary>How far the bot is to play, and the game minutes that the intended pace allows for it.</summary>
/// <param name="Minutes">The limit.</param>
/// <param name="Lacking">Names something that is still to do, or gives null once the goal is reached.</param>
public sealed record Goal(int Minutes, Func<string?> Lacking)
{
    public const string Choices = "tutorial, first-raid, train:N, guides or all.";

    private const int TutorialMinutes = 8, FirstRaidMinutes = 20, HeroesMinutes = 2 * 60, WholeGameMinutes = 20 * 60;
    private const int HeroesTrainLevel = 5, TopTrainLevel = 10;

    /// <summary>
    /// Gives null for text that fits no pattern, train levels outside 1 to 10 included. "train:5"
    /// gets 120 minutes, "train:6" gets 1200.
    /// </summary>
    public static Goal? Parse(string text) => text.Split(':') switch
    {
        ["tutorial"] => new(TutorialMinutes, () => Guide(GuideID.BeginnerGuidance)),
        ["first-raid"] => new(FirstRaidMinutes, () => Train(2) ?? FirstRaid() ?? Guide(GuideID.IntrusionGuidance_2)),
        ["train", var number] when int.TryParse(number, out int level) && level is >= 1 and <= TopTrainLevel =>
            new(level <= HeroesTrainLevel ? HeroesMinutes : WholeGameMinutes, () => Train(level) ?? RunningGuide()),
        ["guides"] => new(HeroesMinutes, Guides),
        ["all"] => new(WholeGameMinutes, () => Tasks() ?? Guides() ?? Train(TopTrainLevel) ?? Kinds()),
        _ => null,
    };

    private static string? Guide(GuideID id) => GameEntry.Guide.IsGuideClear(id) ? null : $"the guide {id}";

    private static string? Guides() => Enum.GetValues<GuideID>().Select(Guide).FirstOrDefault(lack => lack is not null);

    private static string? RunningGuide() => GameEntry.IsInGuide ? "the running guide" : null;

    /// <summary>
    /// Names the next level rather than the wanted one: at level 3 with 5 wanted, it gives "train
    /// level 4".
    /// </summary>
    private static string? Train(int level) => Colony.Train.Level >= level ? null : $"train level {Colony.Train.Level + 1}";

    private static string? FirstRaid() => GameEntry.AI.CurMonsterPassLevel > 0 ? null : "a raid won";

    private static string? Tasks() => GameEntry.Task.IsCompleteAllTask
        ? null
        : GameEntry.Task.GetFirstTaskData() is { } task ? $"\"{task.Description}\"" : "the stage chest";

    /// <summary>
    /// All holds for an empty sequence, so a kind with no finished building is lacking, just like
    /// one whose finished buildings are all destroyed.
    /// </summary>
    private static string? Kinds() =>
        GameEntry.Data.GetAllBuildingData().Find(row => Colony.Finished(row.B_ID).All(building => building.IsDestroy))?.EnglishName;
}
