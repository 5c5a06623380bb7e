using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the food of the selected mode.</summary>
public sealed class FoodSettingInstaller()
    : GameEventSettingsInstaller(mode => [FoodContent.Quads(mode), FoodContent.Regrowth(mode)]);
