namespace Zeltor.Net;

/// <summary>The property names from which the paths of state callbacks are made.</summary>
public static class NetAssets
{
    public static string Combine(string parent, string name) => $"{parent}.{name}";

    public static string Combine(string root, string parent, string name) => $"{root}.{parent}.{name}";

    public static class InventoryData
    {
        public const string BufferedSlots = nameof(BufferedSlots);
        public const string SelectedSlotIndex = nameof(SelectedSlotIndex);
    }

    public static class PlayerEffectsData
    {
        public const string EffectMask = nameof(EffectMask);
        public const string AdditionalPassiveSlotsCount = nameof(AdditionalPassiveSlotsCount);
        public const string PositiveTimeFactor = nameof(PositiveTimeFactor);
        public const string NegativeTimeFactor = nameof(NegativeTimeFactor);
        public const string SizeEffect = nameof(SizeEffect);
    }

    public static class LeaderboardData
    {
        public const string PlayerPosition = nameof(PlayerPosition);
    }

    public static class InventoryCellData
    {
        public const string CellState = nameof(CellState);
        public const string ItemId = nameof(ItemId);
        public const string TotalNumberOfUse = nameof(TotalNumberOfUse);
        public const string RemainNumberOfUse = nameof(RemainNumberOfUse);
        public const string TotalTime = nameof(TotalTime);
    }

    public static class BulletPointer
    {
        public const string IsShowed = nameof(IsShowed);
    }

    public static class StaminaData
    {
        public const string Max = nameof(Max);
        public const string Current = nameof(Current);
        public const string Multiplier = nameof(Multiplier);
        public const string IsUnderAttack = nameof(IsUnderAttack);
    }

    public static class PlayerState
    {
        public const string InventoryData = nameof(InventoryData);
        public const string PlayerEffectsData = nameof(PlayerEffectsData);
        public const string LeaderboardData = nameof(LeaderboardData);
        public const string InventoryCells = nameof(InventoryCells);
        public const string MergeTime = nameof(MergeTime);
        public const string BulletPointer = nameof(BulletPointer);
        public const string StaminaData = nameof(StaminaData);
    }

    public static class FoodQuadState
    {
        public const string HighActiveBitMask = nameof(HighActiveBitMask);
        public const string LowActiveBitMask = nameof(LowActiveBitMask);
    }

    public static class PlayerBodyState
    {
        public const string Transform = nameof(Transform);
        public const string Size = nameof(Size);
        public const string IsBodyReconnected = nameof(IsBodyReconnected);
        public const string NeedLangolierDamageVfx = nameof(NeedLangolierDamageVfx);
    }

    public static class TrapState
    {
        public const string Transform = nameof(Transform);
        public const string OwnerId = nameof(OwnerId);
    }

    public static class BushState
    {
        public const string Size = nameof(Size);
    }

    public static class ServerEffectVFX
    {
        public const string Scale = nameof(Scale);
        public const string Transform = nameof(Transform);
    }

    public static class BulletBodyState
    {
        public const string Size = nameof(Size);
        public const string Transform = nameof(Transform);
    }

    public static class BombArea
    {
        public const string Transform = nameof(Transform);
        public const string Scale = nameof(Scale);
    }

    public static class PlayerPieceBodyState
    {
        public const string Transform = nameof(Transform);
    }
}
