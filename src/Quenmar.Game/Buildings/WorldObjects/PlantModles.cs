namespace Quenmar;

/// <summary>The plants of one plot, switched between the models of their crops and stages.</summary>
public sealed class PlantModles : Component
{
    /// <summary>The stage name of a bare plot.</summary>
    public const string Nothing = "null";

    /// <summary>The plants. From its second child on, each has the models, named by crop and stage.</summary>
    public List<Node> Plants = [];

    /// <summary>Shows the models whose names contain this one.</summary>
    public void InitPlants(string name)
    {
        foreach (Node plant in Plants)
        {
            plant.SetActive(name != Nothing);
            for (int i = 1; i < plant.Children.Count; i++)
            {
                plant.Children[i].SetActive(plant.Children[i].Name.Contains(name));
            }
        }
    }
}
