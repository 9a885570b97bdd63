/*
 * Creates objects by reflection and supplies what they need from a Container. Construct calls a
 * constructor and then hands the new object to Fill, which sets its marked fields and calls its
 * marked methods and property setters. Both steps get their parameter values from Values, which
 * prefers a given argument, then the container, then the parameter's default. Given arguments
 * reach the constructor only, not the marked members. The marked members are cached by type,
 * across all containers.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Pennypaws.Engine.Injection;

/// <summary>Marks a field, property or method that the container fills, or the constructor that it must use.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Constructor)]
public sealed class InjectAttribute : Attribute;

/// <summary>Calls constructors and fills marked members. Their errors reach the caller as they were thrown.</summary>
internal static class Injector
{
    /// <summary>
    /// DeclaredOnly keeps each class to its own members, since FindMarkedMembers adds those of the
    /// base class separately; without it, inherited ones would be filled twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemberInfo[]> MarkedMembers = new();

    public static object Construct(Container container, Type type, IReadOnlyList<Argument> arguments)
    {
        var instance = CallConstructor(container, type, arguments);
        Fill(container, instance);
        return instance;
    }

    /// <summary>Takes the marked constructor; else the longest public one that can be served.</summary>
    public static object CallConstructor(Container container, Type type, IReadOnlyList<Argument> arguments)
    {
        // Tuples compare from left to right and true beats false, so a mark outweighs everything
        // and length only breaks ties. Of public (A, B) and (A), where nothing can supply B, (A)
        // wins. If none can be served, one is still taken, and Need then names the missing type.
        var constructor = type.GetConstructors(Declared).MaxBy(candidate => (
            IsMarked(candidate),
            candidate.IsPublic,
            candidate.GetParameters().All(CanServe),
            candidate.GetParameters().Length));
        // An abstract class does have constructors, so the null check alone would let it through.
        if (constructor is null || type.IsAbstract) throw new InvalidOperationException($"{type.Name} cannot be constructed.");
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Values(container, constructor, arguments), null);

        bool CanServe(ParameterInfo parameter) =>
            parameter.HasDefaultValue || Given(arguments, parameter) is not null || container.CanResolve(parameter.ParameterType);
    }

    public static void Fill(Container container, object instance)
    {
        foreach (var member in MarkedMembers.GetOrAdd(instance.GetType(), FindMarkedMembers))
        {
            if (member is FieldInfo field) field.SetValue(instance, Need(container, field.FieldType, field));
            if (member is MethodInfo method)
                method.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, Values(container, method, []), null);
        }
    }

    private static object?[] Values(Container container, MethodBase method, IReadOnlyList<Argument> arguments) =>
        Array.ConvertAll(method.GetParameters(), parameter =>
        {
            if (Given(arguments, parameter) is { } argument) return argument.Supply(container);
            // Type.Missing makes the reflection call put in the declared default, so a default
            // counts only when the container cannot resolve the type.
            return parameter.HasDefaultValue && !container.CanResolve(parameter.ParameterType)
                ? Type.Missing
                : Need(container, parameter.ParameterType, method);
        });

    /// <summary>
    /// The first argument that fits wins, and one argument can serve several parameters; a
    /// parameter of type object takes the first, whatever its type.
    /// </summary>
    private static Argument? Given(IReadOnlyList<Argument> arguments, ParameterInfo parameter) =>
        arguments.FirstOrDefault(argument => parameter.ParameterType.IsAssignableFrom(argument.Type));

    private static object Need(Container container, Type type, MemberInfo user) => container.CanResolve(type)
        ? container.Resolve(type)
        : throw new InvalidOperationException($"{type.Name} is not registered, and {user.DeclaringType!.Name} needs it.");

    /// <summary>Base classes come first; within a class, fields, then properties, then methods.</summary>
    private static MemberInfo[] FindMarkedMembers(Type type) =>
    [
        .. type.BaseType is { } baseType ? MarkedMembers.GetOrAdd(baseType, FindMarkedMembers) : [],
        .. type.GetFields(Declared).Where(IsMarked),
        .. type.GetProperties(Declared).Where(IsMarked).Select(property => property.SetMethod
            ?? throw new InvalidOperationException($"{type.Name}.{property.Name} cannot be injected: it has no setter.")),
        .. type.GetMethods(Declared).Where(IsMarked),
    ];

    private static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute), inherit: false);
}
