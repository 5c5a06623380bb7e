namespace Zeltor;

/// <summary>Lets a new account choose its name, once, in the run in which it was created.</summary>
public interface IChangeNewUserNicknameSystem
{
    void SetNeedChangeNickname();

    /// <summary>Calls back when the prompt has closed, or at once if none is due.</summary>
    void ShowChangeNicknamePopupIfNeeded(Action completeCallback);
}

/// <inheritdoc cref="IChangeNewUserNicknameSystem"/>
public sealed class ChangeNewUserNicknameSystem(UIManager uiManager) : IChangeNewUserNicknameSystem
{
    private bool _isNeedChangeName;

    public void SetNeedChangeNickname() => _isNeedChangeName = true;

    public void ShowChangeNicknamePopupIfNeeded(Action completeCallback)
    {
        if (!_isNeedChangeName)
        {
            completeCallback();
            return;
        }

        _isNeedChangeName = false;
        uiManager.ShowDialog(
            UIDialogScreenId.ChangeNickname, new UIDialogParameters(completeCallback, completeCallback));
    }
}
