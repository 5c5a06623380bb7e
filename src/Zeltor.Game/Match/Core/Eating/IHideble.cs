namespace Zeltor.Match.Core;

/// <summary>A unit of food, which is switched off and on instead of being destroyed.</summary>
public interface IHideble
{
    void SetActiveObj(bool isActive);
}
