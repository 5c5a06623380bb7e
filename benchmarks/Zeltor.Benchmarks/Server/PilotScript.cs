using Zeltor.Net;

namespace Zeltor.Benchmarks.Server;

/// <summary>
/// What a restless player does: wanders off in a new direction every second or two, splits now and then, and
/// presses each inventory cell that holds an item.
/// </summary>
internal sealed class PilotScript(int seed)
{
    private const float ItemPressSeconds = 1f;

    private readonly Random _random = new(seed);
    private float _untilTurn;
    private float _untilSplit = 3f;
    private float _untilItems = ItemPressSeconds;

    public Vector2 Direction { get; private set; } = Vector2.UnitX;

    /// <summary>Once a network step, on the player's own entity.</summary>
    public void Step(ScriptedClient client, IReadOnlyList<InventoryCellData> cells, float seconds)
    {
        if ((_untilTurn -= seconds) <= 0)
        {
            _untilTurn = 1f + _random.NextSingle();
            var angle = _random.NextSingle() * MathF.Tau;
            Direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (0.6f + (0.4f * _random.NextSingle()));
        }

        if ((_untilSplit -= seconds) <= 0)
        {
            _untilSplit = 4f + (4f * _random.NextSingle());
            client.Split();
        }

        if ((_untilItems -= seconds) <= 0)
        {
            _untilItems = ItemPressSeconds;
            for (var cell = 0; cell < cells.Count; cell++)
            {
                if (cells[cell].ItemId >= 0)
                {
                    client.UseItem(cell);
                }
            }
        }
    }
}
