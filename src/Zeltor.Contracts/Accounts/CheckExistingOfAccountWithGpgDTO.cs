using System.Text.Json.Serialization;

namespace Zeltor.Contracts;

/// <summary>The account that a platform user is linked to, with both texts empty when there is none.</summary>
public sealed record CheckExistingOfAccountWithGpgDTO
{
    [JsonPropertyName("uid")]
    public string AccountUid { get; init; } = "";

    [JsonPropertyName("name")]
    public string AccountName { get; init; } = "";

    [JsonIgnore]
    public bool IsUserExist => !string.IsNullOrEmpty(AccountUid) && !string.IsNullOrEmpty(AccountName);

    public override string ToString() =>
        $"CheckExistingOfAccountWithGpgDTO: AccountUid '{AccountUid}', AccountName " +
        $"'{AccountName}', IsUserExist '{IsUserExist}'";
}
