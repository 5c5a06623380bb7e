namespace Zuzared;

/// <summary>A resource held by reference, or by a path that is loaded each time it is asked for.</summary>
public sealed record ResourceData
{
    public ResourceData()
    {
    }

    public ResourceData(Template resourceObject) => Object = resourceObject;

    public ResourceData(string resourcePath) => ResourcePath = resourcePath;

    public Template? Object { get; init; }

    /// <summary>Empty for a resource held by reference.</summary>
    public string ResourcePath { get; init; } = "";

    /// <summary>Whether the resource is loaded by its path.</summary>
    public bool IsResourceObject => ResourcePath.Length > 0;
}

/// <summary>Resources by their keys' texts.</summary>
public sealed class ResourceDictionary : Dictionary<string, ResourceData>;
