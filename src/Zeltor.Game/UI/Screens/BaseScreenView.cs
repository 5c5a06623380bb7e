namespace Zeltor.UI;

/// <summary>The toolkit's view that can also leave without being destroyed, for a view of the game to build on.</summary>
public abstract class BaseScreenView : Zuzared.UI.ScreenView;
