namespace Zeltor.Match.Core;

/// <summary>A body or a unit of food.</summary>
public interface IEatableObject
{
    /// <summary>The mass that the eater gains.</summary>
    float MassValue { get; }

    /// <summary>Takes the object out of the match at once.</summary>
    void BeEaten();
}
