namespace Zeltor.UI;

/// <summary>The toolkit's view that arrives and leaves by tweens, for a view of the game to build on.</summary>
public abstract class BaseView : Zuzared.UI.View;
