/*
 * Gathers endpoints while the server is set up. Each IEndpoints gets the table in Map and adds its
 * routes with the method named after the HTTP verb, and the request pipeline then registers them.
 * Both kinds of handler end up as one delegate type, in the order they were added.
 */
using Microsoft.AspNetCore.Http;

namespace Zeltor.MetaServer;

/// <summary>The endpoints of one feature.</summary>
internal interface IEndpoints
{
    void Map(RouteTable routes);
}

/// <summary>One endpoint. What its handler returns is the answer's JSON body, or null for no body.</summary>
internal sealed record Route(string Method, string Path, Func<ApiRequest, object?> Handle);

/// <summary>Collects the endpoints of all features.</summary>
internal sealed class RouteTable
{
    private readonly List<Route> _routes = [];

    public IReadOnlyList<Route> Routes => _routes;

    public void Get(string path, Func<ApiRequest, object> answer) => Add(HttpMethods.Get, path, answer);

    /// <summary>
    /// A lambda or method that returns nothing binds to this overload, one with a result to the
    /// other.
    /// </summary>
    public void Get(string path, Action<ApiRequest> act) => Add(HttpMethods.Get, path, act);

    public void Post(string path, Func<ApiRequest, object> answer) => Add(HttpMethods.Post, path, answer);

    public void Post(string path, Action<ApiRequest> act) => Add(HttpMethods.Post, path, act);

    public void Put(string path, Func<ApiRequest, object> answer) => Add(HttpMethods.Put, path, answer);

    public void Put(string path, Action<ApiRequest> act) => Add(HttpMethods.Put, path, act);

    public void Delete(string path, Func<ApiRequest, object> answer) => Add(HttpMethods.Delete, path, answer);

    public void Delete(string path, Action<ApiRequest> act) => Add(HttpMethods.Delete, path, act);

    private void Add(string method, string path, Func<ApiRequest, object?> handle) =>
        _routes.Add(new Route(method, path, handle));

    /// <summary>
    /// Wraps the action to return null, so that a success is answered with 200 and no body.
    /// </summary>
    private void Add(string method, string path, Action<ApiRequest> act) => Add(method, path, request =>
    {
        act(request);
        return null;
    });
}
