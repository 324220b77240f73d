using System.Text;

namespace Orvo.Sdk;

public interface IHttpAuthentication
{
    /// <summary>The value of the "Authorization" header, or null for no header.</summary>
    string? GetAuthorizationHeaderValue();
}

/// <summary>A class rather than a record, so that printing it never shows the password.</summary>
public sealed class BasicHttpAuthentication : IHttpAuthentication
{
    public string? Username { get; set; }
    public string? Password { get; set; }

    public string? GetAuthorizationHeaderValue()
    {
        if (Username is null || Password is null) return null;
        if (!Username.Contains(':')) return "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{Username}:{Password}"));

        Log.Error("A user name for basic authentication cannot contain a colon.");
        return null;
    }
}
