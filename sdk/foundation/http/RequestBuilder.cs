using Newtonsoft.Json;

namespace Orvo.Sdk;

/// <summary>Collects what one request needs.</summary>
public sealed class RequestBuilder<TResponse>
{
    readonly Func<HttpResponseMessage, JsonSerializerSettings, TResponse> read;
    JsonSerializerSettings deserialization = PlainJson.Settings;
    HttpRequestDescription request;
    bool built;

    internal RequestBuilder(HttpMethod method, Uri uri, Func<HttpResponseMessage, JsonSerializerSettings, TResponse> read) =>
        (request, this.read) = (new HttpRequestDescription(method, uri), read);

    public RequestBuilder<TResponse> UseHttpClient(string name) => With(request with { HttpClientName = name });

    public RequestBuilder<TResponse> SetSingleRequestTimeout(TimeSpan limit) =>
        With(request with { SingleRequestTimeout = limit });

    public RequestBuilder<TResponse> SetTotalTimeout(TimeSpan? limit) => With(request with { TotalTimeout = limit });

    /// <summary>Resolves the host first, so that a dead network is noticed within this time.</summary>
    public RequestBuilder<TResponse> SetDnsTimeout(TimeSpan? limit) => With(request with { DnsTimeout = limit });

    /// <summary>The attempts after the first.</summary>
    public RequestBuilder<TResponse> SetRetries(int retries) => With(request with { Retries = retries });

    public RequestBuilder<TResponse> SetMetricsOptions(HttpRequestMetricsOptions options) =>
        With(request with { MetricsOptions = options });

    public RequestBuilder<TResponse> SetLogger(ILogger logger) => With(request with { Logger = logger });

    public RequestBuilder<TResponse> SetCompression(HttpCompression compression = HttpCompression.Gzip) =>
        With(request with { Compression = compression });

    public RequestBuilder<TResponse> AddHeader(string name, string value) =>
        With(request with { Headers = [.. request.Headers, (name, value)] });

    public RequestBuilder<TResponse> AddQueryParam(string name, string value) =>
        With(request with { QueryParams = [.. request.QueryParams, (name, value)] });

    public RequestBuilder<TResponse> AddAuthorization(IHttpAuthentication? credentials) =>
        credentials?.GetAuthorizationHeaderValue() is { } value ? AddHeader("Authorization", value) : this;

    /// <summary>Sends ready JSON text.</summary>
    public RequestBuilder<TResponse> SetJsonRequestBody(string json) => With(request with { ContentSource = () => json });

    /// <summary>The body is serialized when the request runs, off the caller's thread.</summary>
    public RequestBuilder<TResponse> SetJsonRequestBody(object body, JsonSerializerSettings? settings = null) =>
        With(request with { ContentSource = () => JsonConvert.SerializeObject(body, settings) });

    /// <inheritdoc cref="SetJsonRequestBody(object, JsonSerializerSettings?)"/>
    public RequestBuilder<TResponse> SetJsonPayload(object body, JsonSerializerSettings? settings = null) =>
        SetJsonRequestBody(body, settings);

    public RequestBuilder<TResponse> SetContentDeserializationSettings(JsonSerializerSettings settings)
    {
        deserialization = settings;
        return this;
    }

    public IHttpRequest<TResponse> Build()
    {
        if (built) throw new InvalidOperationException("The builder has already been built!");

        built = true;
        JsonSerializerSettings settings = deserialization;
        return new HttpRequestRunner<TResponse>(request, response => read(response, settings));
    }

    RequestBuilder<TResponse> With(HttpRequestDescription changed)
    {
        request = changed;
        return this;
    }
}
