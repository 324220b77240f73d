using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestCollectionOrderer("Brassline.Tests.BiggestClassesFirst", "Brassline.Game.Tests")]

namespace Brassline.Tests;

/// <summary>
/// Starts the collections with the most cases first. A collection runs its cases one after another, so a big one that
/// began late was left running nearly alone at the end, with the other cores idle.
/// </summary>
public sealed class BiggestClassesFirst : ITestCollectionOrderer
{
    const string PerClass = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections)
    {
        Type[] classes = [.. typeof(BiggestClassesFirst).Assembly.GetTypes().Where(type => type is { IsClass: true, IsAbstract: false })];
        return collections
            .OrderByDescending(collection => classes.Where(type => Holds(collection, type)).Sum(Cases))
            .ThenBy(collection => collection.DisplayName, StringComparer.Ordinal);
    }

    static bool Holds(ITestCollection collection, Type type) =>
        CollectionName(type) is { } name
            ? name == collection.DisplayName
            : collection.DisplayName.StartsWith(PerClass + type.FullName, StringComparison.Ordinal)
                && (collection.DisplayName.Length == PerClass.Length + type.FullName!.Length
                    || collection.DisplayName[PerClass.Length + type.FullName.Length] == ' ');

    static string? CollectionName(Type type)
    {
        for (Type? level = type; level != null; level = level.BaseType)
        {
            CustomAttributeData? named = level.GetCustomAttributesData()
                .FirstOrDefault(attribute => attribute.AttributeType == typeof(CollectionAttribute));
            if (named != null) return (string?)named.ConstructorArguments[0].Value;
        }
        return null;
    }

    static int Cases(Type type) => type.GetMethods()
        .Where(method => method.IsDefined(typeof(FactAttribute), inherit: true))
        .Sum(method => Math.Max(1, method.GetCustomAttributes<DataAttribute>(inherit: true).Count()));
}
