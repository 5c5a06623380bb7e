namespace Zeltor.Match.View;

/// <summary>Keeps the item changer on the player's body. No match builds one: the host buffers no items.</summary>
public sealed class ItemChangerViewController(
    IItemChangerView itemChangerView, PlayerBodyItemHolderClient playerBodyItemHolder, Camera mainCamera) : IDisposable
{
    public void Prepare() => playerBodyItemHolder.OnUpdateBody += FollowBody;

    public void Dispose()
    {
        itemChangerView.RemoveAllBufferCells();
        playerBodyItemHolder.OnUpdateBody -= FollowBody;
    }

    private void FollowBody(Vector2 position, float radius) =>
        itemChangerView.UpdateContainer(mainCamera.WorldToScreen(position), radius * mainCamera.PixelsPerUnit);
}
