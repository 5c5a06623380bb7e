namespace Zeltor.Tutorial;

/// <summary>Stores completions on the meta server. One that does not arrive goes again with the next request.</summary>
public sealed class TutorialWebModule(IWebRequestBuilderClient requests, AccountDataHolder account)
{
    private readonly TutorialCacheModule<TutorialType> _cache = new();

    public void Load(string[] tutorialIds, Action<DataResponse<Dictionary<string, bool>>> responseCallback)
    {
        UpdateAccountUid();
        if (IsCachedTutorialsExist())
        {
            PostPending(_ => Fetch());
        }
        else
        {
            Fetch();
        }

        void Fetch() => LoadContentShowed(tutorialIds, response =>
        {
            if (response.IsSuccess)
            {
                CountPendingAsShown(response.Data);
            }

            responseCallback(response);
        });
    }

    public void Send(string tutorialId, Action<Response>? responseCallback = null)
    {
        _cache.AddTutorial(tutorialId);
        PostPending(responseCallback);
    }

    /// <summary>Forgets the completions remembered for an account other than the one signed in.</summary>
    public void UpdateAccountUid() => _cache.CheckAccountUid(account.Uid);

    public bool IsCachedTutorialsExist() => _cache.IsCachedTutorialsExist();

    public string[] GetCachedTutorialIds() => _cache.GetCachedTutorialIds();

    public void SendContentShowed(Action<Response> responseCallback, string[] tutorialIds) =>
        requests.PostContentShowed(tutorialIds, responseCallback);

    public void LoadContentShowed(
        string[] tutorialIds, Action<DataResponse<Dictionary<string, bool>>> responseCallback) =>
        requests.GetContentShowedItems(tutorialIds, responseCallback);

    // The server has not heard of these yet, when the resend before the fetch failed. They were finished all the
    // same, and must not play again; they go out with the next completion or launch.
    private void CountPendingAsShown(Dictionary<string, bool> shown)
    {
        foreach (var id in GetCachedTutorialIds())
        {
            shown[id] = true;
        }
    }

    private void PostPending(Action<Response>? responseCallback)
    {
        var ids = GetCachedTutorialIds();
        SendContentShowed(Acknowledge, ids);

        // Only the ids that were carried: another tutorial may have completed while the request was under way.
        void Acknowledge(Response response)
        {
            if (response.IsSuccess)
            {
                Array.ForEach(ids, _cache.RemoveTutorial);
            }

            responseCallback?.Invoke(response);
        }
    }
}
