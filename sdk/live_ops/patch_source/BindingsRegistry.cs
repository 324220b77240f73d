namespace Orvo.Sdk;

/// <summary>The shipped file that says which remote value feeds which property of which configuration.</summary>
sealed record BindingsRegistry(
    SingleValueConfigBinding?[]? SimpleBindings = null, GroupTypeConfigBinding?[]? GroupTypeBindings = null);

/// <summary>One variable, or without a name the whole group. Without a group id it is the general group.</summary>
sealed record SingleValueConfigBinding(string? GroupId, string? VariableName, string ConfigId, string? ConfigPropertyPath);

/// <summary>All groups of one type, as an array.</summary>
sealed record GroupTypeConfigBinding(string? GroupType, string ConfigId, string? ConfigPropertyPath);
