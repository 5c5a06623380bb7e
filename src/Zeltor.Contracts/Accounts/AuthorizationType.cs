namespace Zeltor.Contracts;

/// <summary>The kind of platform account. It travels by member name.</summary>
public enum AuthorizationType
{
    None = 0,
    Google = 1,
}
