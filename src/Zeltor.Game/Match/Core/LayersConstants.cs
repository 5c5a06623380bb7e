namespace Zeltor.Match.Core;

/// <summary>The physics layers of a match. Which of them meet is content.</summary>
public static class LayersConstants
{
    public const int DefaultLayer = 0;
    public const int ServerLayer = 1;
    public const int ClientLayer = 2;
    public const int LocalClientLayer = 3;
    public const int ServerBodyColliderLayer = 4;
    public const int TriggerIgnoreLayer = 5;
    public const int PlayerAOILayer = 6;
    public const int FoodQuad = 7;
    public const int BRZoneCell = 8;
    public const int MagnetLayer = 9;
    public const int DangerZoneChecker = 10;
    public const int FoodLayer = 11;
    public const int ItemLayer = 12;
    public const int BorderLayer = 13;

    /// <summary>A body's sorting order is its size times this, so that larger bodies cover smaller ones.</summary>
    public const int BodyLayerOrderFactor = 100;
}
