using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Orvo.Sdk;

/// <summary>The category names, as they are sent.</summary>
public static class EventCategories
{
    public const string Progression = "progression_event";
    public const string Session = "session_event";
    public const string System = "system_event";
    public const string Design = "design_event";
    public const string Custom = "custom_event";
    public const string Ad = "ad_event";
    public const string AdLoad = "ad_load";
    public const string Iap = "iap_event";
    public const string Item = "item_event";
    public const string Resource = "resource_event";
    public const string InternalPackage = "internal_package";
    public const string RemoteConfigurationFetch = "remote_configuration_fetch_event";
    public const string ConfigChange = "config_change_event";
}

/// <summary>Something that happened. The class gives the event its name, and its public properties are the data.</summary>
public abstract record AnalyticsEvent(string EventCategory)
{
    // Every coin that is picked up is an event, so each kind is looked over only once.
    static readonly ConcurrentDictionary<Type, Outline> Outlines = [];

    public Guid EventId { get; } = Guid.NewGuid();
    public IReadOnlyDictionary<string, object>? ExtraParameters { get; init; }

    public virtual string EventName => OwnOutline.Name;

    public LiveOpsApplication? ActiveApplication => LiveOpsService.Instance.LiveOpsApplication;

    Outline OwnOutline => Outlines.GetOrAdd(GetType(), static kind => new Outline(kind));

    /// <summary>"LevelFirstCompletion" gives level_first_completion, and "HTTPRequest" http_request.</summary>
    public static string ToUnderscoreCase(string name)
    {
        var text = new StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            bool startsWord = i > 0 && char.IsUpper(name[i])
                && (char.IsLower(name[i - 1])
                    || (char.IsLetter(name[i - 1]) && i + 1 < name.Length && char.IsLower(name[i + 1])));
            if (startsWord) text.Append('_');
            text.Append(char.ToLowerInvariant(name[i]));
        }

        return text.ToString();
    }

    /// <summary>What a service sends besides the name and the category.</summary>
    public Dictionary<string, object?> GetData() => GetData(ActiveApplication?.EnvironmentName);

    /// <summary>The data, with the live-ops environment of the moment when the event happened.</summary>
    internal Dictionary<string, object?> GetData(string? environment)
    {
        Dictionary<string, object?> data = new(OwnOutline.Fields.Count);
        foreach ((string name, PropertyInfo property) in OwnOutline.Fields) data[name] = property.GetValue(this);
        if (ExtraParameters is not null)
        {
            foreach ((string name, object value) in ExtraParameters) data[name] = value;
        }
        if (environment is { Length: > 0 }) data["liveops_env"] = environment;
        return data;
    }

    sealed class Outline(Type kind)
    {
        public string Name { get; } = ToUnderscoreCase(kind.Name);

        public Dictionary<string, PropertyInfo> Fields { get; } = kind.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.GetMethod!.GetBaseDefinition().DeclaringType != typeof(AnalyticsEvent))
            .ToDictionary(property => ToUnderscoreCase(property.Name));
    }
}
