using Zeltor.NPC;

namespace Zeltor.Match.Abilities;

/// <summary>How a supply drop is spawned, and what it holds in the current stage.</summary>
public sealed class GlobalDropSettings : SpawnableObjectSettings
{
    public ConcreteDropSettings ConcreteDropInfo { get; private set; } = new();

    /// <summary>How far to either side of the drop two items appear.</summary>
    public Vector2 DoublePositionOffsetBetweenPick { get; init; }

    public override string GroupTag => "Drop";

    public void SetData(ConcreteDropSettings contents) => ConcreteDropInfo = contents;

    /// <summary>A weighted draw; none from an empty table.</summary>
    public SpawnableObjectSettings? GetRandomDropObject()
    {
        var rows = ConcreteDropInfo.ItemProbabilities;
        var draw = Ambient.Random.Range(0f, rows.Sum(row => row.ItemChanceSpawn));
        foreach (var row in rows)
        {
            draw -= row.ItemChanceSpawn;
            if (draw <= 0f)
            {
                return row.ItemSettings;
            }
        }

        // Rounding can leave a hair of the top draw over.
        return rows.LastItem()?.ItemSettings;
    }

    public override void AddRequiredComponents(Node sceneObject)
    {
        sceneObject.Add(new DropCollisionObject(this));
        sceneObject.Add(new DropPriorityProvider());
    }
}
