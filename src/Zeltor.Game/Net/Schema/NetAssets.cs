/*
 * Holds property names as string constants, grouped in one nested class for each replicated type,
 * and joins them into dotted paths with Combine. Each constant takes its value from its own name
 * through nameof, not from the property it stands for. Renaming a property in an event or state
 * class therefore leaves the constant unchanged and compiles without complaint, so both have to be
 * renamed together. The nested classes have no state; callers use their constants through the
 * class name.
 */
using System.Globalization;

namespace Zeltor.Net;

/// <summary>
/// The names of every replicated type's properties, from which the paths of state callbacks are made: a property of
/// a nested object is "Nested.Property", one of an element of an array of them "Array[].Property".
/// </summary>
public static class NetAssets
{
    /// <summary>
    /// Joins exactly as given, with no check that the path exists. Combine("StaminaData", "Max")
    /// gives "StaminaData.Max". A null or empty part still leaves its dot: Combine(null, "Max")
    /// gives ".Max".
    /// </summary>
    public static string Combine(string a, string b) => string.Format(CultureInfo.InvariantCulture, "{0}.{1}", a, b);

    /// <summary>
    /// For a property two levels down. The array marker is not added here, so the caller puts it
    /// into the part itself: Combine("A", "B[]", "C") gives "A.B[].C".
    /// </summary>
    public static string Combine(string a, string b, string c) =>
        string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}", a, b, c);

    /// <summary>
    /// These names are relative to the object that holds them. PlayerState has a property of this
    /// name, so the full path from there is "InventoryData.BufferedSlots".
    /// </summary>
    public sealed class InventoryData
    {
        /// <summary>
        /// A constant may name itself in nameof, because only the identifier is used and not the
        /// value. As a const it is also copied into the assemblies that use it, so those need a
        /// rebuild after a rename.
        /// </summary>
        public const string BufferedSlots = nameof(BufferedSlots);
        public const string SelectedSlotIndex = nameof(SelectedSlotIndex);

        /// <summary>
        /// Gives the bare name "InventoryData", where the default would include the namespace and
        /// the enclosing class. Overriding it is also why these classes are sealed and not static:
        /// a static class cannot override ToString.
        /// </summary>
        public override string ToString() => nameof(InventoryData);
    }

    public sealed class PlayerEffectsData
    {
        public const string EffectMask = nameof(EffectMask);
        public const string AdditionalPassiveSlotsCount = nameof(AdditionalPassiveSlotsCount);
        public const string PositiveTimeFactor = nameof(PositiveTimeFactor);
        public const string NegativeTimeFactor = nameof(NegativeTimeFactor);
        public const string SizeEffect = nameof(SizeEffect);

        public override string ToString() => nameof(PlayerEffectsData);
    }

    public sealed class LeaderboardData
    {
        public const string PlayerPosition = nameof(PlayerPosition);

        public override string ToString() => nameof(LeaderboardData);
    }

    /// <summary>
    /// Describes a single cell. The path to a cell's property needs the array form, such as
    /// "InventoryCells[].ItemId".
    /// </summary>
    public sealed class InventoryCellData
    {
        public const string CellState = nameof(CellState);
        public const string ItemId = nameof(ItemId);
        public const string TotalNumberOfUse = nameof(TotalNumberOfUse);
        public const string RemainNumberOfUse = nameof(RemainNumberOfUse);
        public const string TotalTime = nameof(TotalTime);

        public override string ToString() => nameof(InventoryCellData);
    }

    /// <summary>
    /// PlayerState has a constant of the same name, which gives the path "BulletPointer.IsShowed".
    /// </summary>
    public sealed class BulletPointer
    {
        public const string IsShowed = nameof(IsShowed);

        public override string ToString() => nameof(BulletPointer);
    }

    public sealed class StaminaData
    {
        /// <summary>
        /// Short names like Max and Current say little alone, so a callback on a player's state
        /// needs the prefixed path, such as "StaminaData.Max".
        /// </summary>
        public const string Max = nameof(Max);
        public const string Current = nameof(Current);
        public const string Multiplier = nameof(Multiplier);
        public const string IsUnderAttack = nameof(IsUnderAttack);

        public override string ToString() => nameof(StaminaData);
    }

    /// <summary>
    /// Inside NetAssets this name hides the real command, Zeltor.Net.InputPlayerCommand. Elsewhere
    /// in the namespace the bare name means the command, and this class is
    /// NetAssets.InputPlayerCommand. The same holds for the event classes below.
    /// </summary>
    public sealed class InputPlayerCommand
    {
        public sealed class Input
        {
            public const string Direction = nameof(Direction);

            /// <summary>
            /// Gives "Input" alone, without the name of the enclosing command.
            /// </summary>
            public override string ToString() => nameof(Input);
        }

        /// <summary>
        /// Has no constants, in line with IInputPlayerCommandResult, which has no properties.
        /// </summary>
        public sealed class Result
        {
            public override string ToString() => nameof(Result);
        }

        public override string ToString() => nameof(InputPlayerCommand);
    }

    /// <summary>
    /// From here to OnServerSendMassInfo the classes describe events and not state, and their
    /// constants match the properties of the event classes.
    /// </summary>
    public sealed class DropAlertEvent
    {
        public const string Position = nameof(Position);
        public const string Time = nameof(Time);
        public const string Radius = nameof(Radius);
        public const string DropPosition = nameof(DropPosition);
        public const string ZoneDisappearTime = nameof(ZoneDisappearTime);

        public override string ToString() => nameof(DropAlertEvent);
    }

    public sealed class OnClientUsedBufferItem
    {
        public const string BufferItemIndex = nameof(BufferItemIndex);

        public override string ToString() => nameof(OnClientUsedBufferItem);
    }

    public sealed class OnClientUsedItem
    {
        public const string ItemIndex = nameof(ItemIndex);

        public override string ToString() => nameof(OnClientUsedItem);
    }

    public sealed class LobbyStartCountdown
    {
        public const string Time = nameof(Time);

        public override string ToString() => nameof(LobbyStartCountdown);
    }

    /// <summary>
    /// An event without constants still has its class, so its name is available in the same way as
    /// the others.
    /// </summary>
    public sealed class LobbyStartMatch
    {
        public override string ToString() => nameof(LobbyStartMatch);
    }

    public sealed class OnServerInitializedBRZoneManager
    {
        public const string ZoneSize = nameof(ZoneSize);
        public const string TimeToStartMovingZone = nameof(TimeToStartMovingZone);

        public override string ToString() => nameof(OnServerInitializedBRZoneManager);
    }

    public sealed class OnServerSetWaitingForZoneMovingState
    {
        public const string NewCenter = nameof(NewCenter);
        public const string NewRadius = nameof(NewRadius);
        /// <summary>
        /// The same text as the constant in OnServerInitializedBRZoneManager. The string alone does
        /// not tell which event is meant.
        /// </summary>
        public const string TimeToStartMovingZone = nameof(TimeToStartMovingZone);
        public const string ZoneNumber = nameof(ZoneNumber);

        public override string ToString() => nameof(OnServerSetWaitingForZoneMovingState);
    }

    public sealed class OnServerSetMovingZoneState
    {
        public const string TimeOfMovingZone = nameof(TimeOfMovingZone);

        public override string ToString() => nameof(OnServerSetMovingZoneState);
    }

    public sealed class DropStopOpenningEvent
    {
        /// <summary>
        /// Called Entity here but DropEntity in DropStartOpenningEvent, so the two constants cannot
        /// stand in for each other.
        /// </summary>
        public const string Entity = nameof(Entity);

        public override string ToString() => nameof(DropStopOpenningEvent);
    }

    public sealed class OnClientPressedSplitButton
    {
        public const string PlayerId = nameof(PlayerId);

        public override string ToString() => nameof(OnClientPressedSplitButton);
    }

    /// <summary>
    /// Mirrors the flat layout of the event: twelve names for the four places and one for the
    /// count, with no array form.
    /// </summary>
    public sealed class LeaderboardUpdateEvent
    {
        public const string FirstName = nameof(FirstName);
        public const string SecondName = nameof(SecondName);
        public const string ThirdName = nameof(ThirdName);
        public const string FourthName = nameof(FourthName);
        public const string FirstScore = nameof(FirstScore);
        public const string SecondScore = nameof(SecondScore);
        public const string ThirdScore = nameof(ThirdScore);
        public const string FourthScore = nameof(FourthScore);
        public const string FirstId = nameof(FirstId);
        public const string SecondId = nameof(SecondId);
        public const string ThirdId = nameof(ThirdId);
        public const string FourthId = nameof(FourthId);
        public const string TotalPlayersCount = nameof(TotalPlayersCount);

        public override string ToString() => nameof(LeaderboardUpdateEvent);
    }

    public sealed class OnServerActivateEffect
    {
        public const string EffectLocalId = nameof(EffectLocalId);
        public const string IsEffectActive = nameof(IsEffectActive);
        public const string Duration = nameof(Duration);

        public override string ToString() => nameof(OnServerActivateEffect);
    }

    public sealed class DropStartOpenningEvent
    {
        public const string OpenTime = nameof(OpenTime);
        public const string DropEntity = nameof(DropEntity);

        public override string ToString() => nameof(DropStartOpenningEvent);
    }

    public sealed class BRServerUpdatePlayersReady
    {
        public const string PlayerReadyCount = nameof(PlayerReadyCount);

        public override string ToString() => nameof(BRServerUpdatePlayersReady);
    }

    public sealed class BRPlayerGameOver
    {
        public override string ToString() => nameof(BRPlayerGameOver);
    }

    /// <summary>
    /// GlobalEventListener has no overload for this event, nor for OnBodyKilled, so neither is
    /// handled by overriding a method there.
    /// </summary>
    public sealed class OnPlayAudioEvent
    {
        public const string SfxKey = nameof(SfxKey);
        public const string Owner = nameof(Owner);

        public override string ToString() => nameof(OnPlayAudioEvent);
    }

    public sealed class OnServerSetBRZoneForReconnectedPlayer
    {
        public const string CurrentCenter = nameof(CurrentCenter);
        public const string CurrentRadius = nameof(CurrentRadius);

        public override string ToString() => nameof(OnServerSetBRZoneForReconnectedPlayer);
    }

    public sealed class OnBodyKilled
    {
        public override string ToString() => nameof(OnBodyKilled);
    }

    public sealed class ApplySingleDamageSignalization
    {
        public override string ToString() => nameof(ApplySingleDamageSignalization);
    }

    public sealed class StopDamageSignalization
    {
        public override string ToString() => nameof(StopDamageSignalization);
    }

    public sealed class StartDamageSignalization
    {
        public override string ToString() => nameof(StartDamageSignalization);
    }

    public sealed class ClientLeaveGame
    {
        /// <summary>
        /// Names the integer property; the values it can take are in ExitGameStatus.
        /// </summary>
        public const string LeaveStatus = nameof(LeaveStatus);

        public override string ToString() => nameof(ClientLeaveGame);
    }

    public sealed class ClientCameraParametersEvent
    {
        public const string CameraAspectRatio = nameof(CameraAspectRatio);
        public const string BorderInUnits = nameof(BorderInUnits);

        public override string ToString() => nameof(ClientCameraParametersEvent);
    }

    public sealed class ScoreRewardEvent
    {
        public const string ScoreRewardTypeIndex = nameof(ScoreRewardTypeIndex);
        public const string Score = nameof(Score);

        public override string ToString() => nameof(ScoreRewardEvent);
    }

    public sealed class OnServerSendMassInfo
    {
        public const string PlayerBodyEntity = nameof(PlayerBodyEntity);
        public const string Mass = nameof(Mass);
        public const string IsInCenter = nameof(IsInCenter);

        public override string ToString() => nameof(OnServerSendMassInfo);
    }

    /// <summary>
    /// From here on the classes describe the states of entities, which are the roots from which
    /// callback paths start.
    /// </summary>
    public sealed class FoodQuadState
    {
        public const string HighActiveBitMask = nameof(HighActiveBitMask);
        public const string LowActiveBitMask = nameof(LowActiveBitMask);

        public override string ToString() => nameof(FoodQuadState);
    }

    public sealed class PlayerBodyState
    {
        /// <summary>
        /// Several states below repeat this constant with the same value, "Transform". Using the
        /// constant of the wrong state therefore compiles and gives the same path.
        /// </summary>
        public const string Transform = nameof(Transform);
        public const string Size = nameof(Size);
        public const string IsBodyReconnected = nameof(IsBodyReconnected);
        public const string NeedLangolierDamageVfx = nameof(NeedLangolierDamageVfx);

        public override string ToString() => nameof(PlayerBodyState);
    }

    /// <summary>
    /// Has no property names of its own, like DropState; only the type's name can be taken from it.
    /// </summary>
    public sealed class SpawnableObjectState
    {
        public override string ToString() => nameof(SpawnableObjectState);
    }

    public sealed class TrapState
    {
        public const string Transform = nameof(Transform);
        public const string OwnerId = nameof(OwnerId);

        public override string ToString() => nameof(TrapState);
    }

    public sealed class BushState
    {
        public const string Size = nameof(Size);

        public override string ToString() => nameof(BushState);
    }

    /// <summary>
    /// The root of the longest paths. Its constants hide the nested classes of the same names:
    /// within this class InventoryData is a string, and the class has to be written
    /// NetAssets.InventoryData.
    /// </summary>
    public sealed class PlayerState
    {
        public const string InventoryData = nameof(InventoryData);
        public const string PlayerEffectsData = nameof(PlayerEffectsData);
        public const string LeaderboardData = nameof(LeaderboardData);
        /// <summary>
        /// The value has no brackets. For an element's property the caller adds them:
        /// Combine(InventoryCells + "[]", "CellState") gives "InventoryCells[].CellState".
        /// </summary>
        public const string InventoryCells = nameof(InventoryCells);
        public const string MergeTime = nameof(MergeTime);
        public const string BulletPointer = nameof(BulletPointer);
        public const string StaminaData = nameof(StaminaData);

        public override string ToString() => nameof(PlayerState);
    }

    public sealed class DropState
    {
        public override string ToString() => nameof(DropState);
    }

    /// <summary>
    /// Unlike the body states, this one and BombArea have Scale where PlayerBodyState and
    /// BulletBodyState have Size.
    /// </summary>
    public sealed class ServerEffectVFX
    {
        public const string Scale = nameof(Scale);
        public const string Transform = nameof(Transform);

        public override string ToString() => nameof(ServerEffectVFX);
    }

    public sealed class BulletBodyState
    {
        public const string Size = nameof(Size);
        public const string Transform = nameof(Transform);

        public override string ToString() => nameof(BulletBodyState);
    }

    public sealed class BombArea
    {
        public const string Transform = nameof(Transform);
        public const string Scale = nameof(Scale);

        public override string ToString() => nameof(BombArea);
    }

    public sealed class PlayerPieceBodyState
    {
        public const string Transform = nameof(Transform);

        public override string ToString() => nameof(PlayerPieceBodyState);
    }
}
