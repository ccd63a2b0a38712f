/*
 * Lays out contact sheets of the figures: looks, beasts with the rider, motions, and the portraits
 * drawn from them. Each sheet gets a list of captions paired with functions that build a model,
 * and the layouts are variations on Close. Cell turns a model to its yaw, while Performing equips
 * a survivor and freezes it partway through a clip.
 */
using Quenmar.Content;

namespace Quenmar.Playtest;

/// <summary>Every look, beast and motion, and the interface's pictures of them.</summary>
public sealed class FigureSheets : IPictureGroup
{
    private const float TowardsCamera = 190f;

    private static readonly SheetLayout Close = new()
    {
        Columns = 9, CellSize = 200, ViewSize = 3f, LookAt = new(0f, 2f, 0f),
        Seconds = 0.1f
    };

    /// <summary>The tools that go with a motion, by their numbers.</summary>
    private static readonly Dictionary<string, int[]> Tools = new()
    {
        ["AdvanDig"] = [3], ["PickaxeMining"] = [0], ["Build"] = [2], ["ShovelingSoil"] = [13], ["Fishing"] = [23], ["Cook"] = [6],
        ["Mixing"] = [7], ["SawWood"] = [22], ["Debarking"] = [1], ["PutDownWood"] = [20], ["CarryWood"] = [19],
        ["TakeWalk"] = [21],
        ["TakeIron"] = [12], ["CarryIron"] = [12, 24], ["CarryMeat"] = [16], ["SowSeeds"] = [11], ["Watering"] = [10],
        ["Harvest"] = [9],
        ["GuardAttack"] = [18], ["Jvaelin"] = [18], ["Archery"] = [14, 15], ["Crossbow"] = [4], ["Crossbow_idle"] = [4],
        ["Walk1"] = [3],
    };

    public void Take(Studio studio)
    {
        studio.Sheet("FigureLooks", Close,
            FigureModel.LookNames.Select(look => Cell(look, TowardsCamera, () => FigureModel.Person(look))));
        // The with expression copies Close and changes just the named settings, so the shared
        // layout stays as it is for the next sheet.
        studio.Sheet("FigureBeasts", Close with { Columns = 5, CellSize = 300, ViewSize = 4f },
        [
            .. FigureModel.BeastNames.Select(name => Cell(name, 165f, () => FigureModel.Beast(name, "Walk"))),
            Cell("Avatar", 165f, FigureModel.Rider),
        ]);
        // Each clip gives two neighbouring cells, at 0.22 and 0.62, so a row of 12 columns holds
        // six clips.
        studio.Sheet("FigureMotions", Close with { Columns = 12, CellSize = 160, Pitch = 25f },
            from clip in FigureModel.People.Clips
            from at in new[] { 0.22f, 0.62f }
            select Cell(clip.Name, 150f, () => Performing(clip.Name, at)));
        studio.Portraits("FigureHeroes", 6, 320, FigurePictures.Heroes);
        studio.Portraits("FigurePortraits", 10, 180,
            [.. FigurePictures.Cards, .. FigurePictures.Others, .. FigurePictures.Workers, .. FigurePictures.Animals]);
    }

    /// <summary>
    /// Returns a function, not a node, so the model is built when that function is called.
    /// </summary>
    private static (string, Func<Node>) Cell(string caption, float yaw, Func<Node> model) => (caption, () =>
    {
        Node node = model();
        node.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return node;
    }
    );

    private static Node Performing(string state, float at)
    {
        var model = new SurvivorModel();
        // A motion missing from the table gets an empty list and so no tool, while "CarryIron"
        // switches on models 12 and 24.
        foreach (int tool in Tools.GetValueOrDefault(state, []))
            model.ToolModels[tool].SetActive(true);
        // Set either way, so the cutlery is hidden in motions other than "Eat".
        foreach (Node piece in model.Cutlery)
            piece.SetActive(state == "Eat");
        model.Root.Get<Animator>()!.Play(state);
        return model.Root.Frozen(at);
    }
}
