using Zeltor.Client;
using Zeltor.NPC;
using Zuzared.Engine.Behaviour;

namespace Zeltor.Match.View;

/// <summary>
/// Shows, while the developer overlay is up, what every bot of a match inside the game sees: its sight, the arc of
/// each thing in its lists, the headings left free, the way out of the zone and the reach of a split attack.
/// </summary>
public sealed class DebugNpcVizualization : Component
{
    /// <summary>Every arc is drawn in this many straight pieces.</summary>
    public const int ArcSegments = 36;

    private const float LineWidth = 0.15f;

    private static readonly Color FreeArcColor = new(0f, 1f, 0f);
    private static readonly Color SplitReachColor = new(0f, 1f, 1f);

    private readonly List<LineRenderer> _lines = [];
    private readonly List<PerceptionArc> _availableArcs = [];
    private int _usedLines;

    [Inject] private readonly DebugGUI _debugGUI = null!;
    [Inject] private readonly NpcContainer _npcContainer = null!;

    public int SortingOrder { get; init; }

    /// <summary>The lines that the last frame drew.</summary>
    public IEnumerable<LineRenderer> DrawnLines => _lines.Take(_usedLines);

    /// <summary>
    /// Lays out an arc around a centre: from the centre out to its start, clockwise round to its end, and back.
    /// </summary>
    public static void DrawArc(LineRenderer line, Vector2 center, float radius, PerceptionArc arc, Color color)
    {
        var width = arc.EndAngle - arc.StartAngle;
        width += width < 0f ? PerceptionArc.FullTurn : 0f;
        line.Color = color;
        line.Points.Clear();
        line.Points.Add(center);
        for (var i = 0; i <= ArcSegments; i++)
        {
            var heading = arc.StartAngle + (width * i / ArcSegments);
            line.Points.Add(center + (PerceptionArc.DirectionOf(heading) * radius));
        }

        line.Points.Add(center);
    }

    protected override void OnLateUpdate()
    {
        _usedLines = 0;
        if (_debugGUI.IsDebugEnabled() && _debugGUI.IsGUIEnabled)
        {
            foreach (var agent in _npcContainer.NpcAgents)
            {
                Draw(agent);
            }
        }

        for (var i = _usedLines; i < _lines.Count; i++)
        {
            _lines[i].Points.Clear();
        }
    }

    private void Draw(NpcAgent agent)
    {
        if (agent.IsDestroyed || agent.LargestPlayerBody is not { } body
            || agent.Node.Find<BehaviourTree>() is not { } tree)
        {
            return;
        }

        var (settings, levels, center) = (agent.NpcSettings, agent.PrioritySettings, body.Position);
        DrawCircle(center, body.Radius + settings.PerceptionRadius, settings.PerceptionRadiusColor);
        DrawCircle(center, body.Radius + settings.SplitPreyDistance, SplitReachColor);
        var dangers = tree.Variables.Get<List<PerceptionPoint>>(TreeVariableNames.DangerPoints);
        foreach (var point in tree.Variables.Get<List<PerceptionPoint>>(TreeVariableNames.SafePoints).Concat(dangers))
        {
            // The zone's point stands at the origin; its arc is drawn close round the bot.
            var radius = point.Priority == levels.DangerZonePriorityInfo.Priority
                ? settings.DebugArcsRadius
                : Vector2.Distance(center, point.Position);
            DrawArc(NextLine(), center, radius, point.PerceptionArc, ColorSelector.ChooseColor(point.Priority, levels));
        }

        ArcProcessingMath.CalculateAvailableArcs(dangers, _availableArcs);
        foreach (var free in _availableArcs)
        {
            DrawArc(NextLine(), center, settings.DebugArcsRadius, free, FreeArcColor);
        }
    }

    private void DrawCircle(Vector2 center, float radius, Color color)
    {
        var line = NextLine();
        DrawArc(line, center, radius, new PerceptionArc(0f, PerceptionArc.FullTurn), color);

        // A whole turn needs no radii.
        line.Points.RemoveAt(line.Points.Count - 1);
        line.Points.RemoveAt(0);
    }

    private LineRenderer NextLine()
    {
        if (_usedLines == _lines.Count)
        {
            _lines.Add(Node.Add(new LineRenderer { Width = LineWidth, SortingOrder = SortingOrder }));
        }

        return _lines[_usedLines++];
    }
}
