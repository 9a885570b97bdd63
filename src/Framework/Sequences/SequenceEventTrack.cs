/*
 * Lets a sequence call a public method on a component of the node bound to its track. The track
 * copies that node to its clips, a clip passes it to the behaviour it creates, and the behaviour
 * resolves its handler key by reflection when it plays. A malformed key or a missing target
 * throws, whereas a method that is not found is passed over silently and an argument of an
 * unsupported type only logs a warning.
 */
using System.Globalization;
using System.Reflection;
using Pennypaws.Engine.Timelines;

namespace Pennypaws.Framework.Sequences;

/// <summary>Calls methods, by name, of the components on the node that it is bound to.</summary>
public sealed class SequenceEventTrack : Track<SequenceEventMixerBehaviour>
{
    public override TrackMixer CreateMixer()
    {
        // Done before the base call, because CreateBehaviour reads the node from the clip. A
        // binding that is not a SceneObject leaves null, which Resolve rejects once a real key
        // plays.
        foreach (var clip in Clips.OfType<SequenceEventClip>()) clip.TrackTargetObject = (Binding as SceneObject)?.Node;
        return base.CreateMixer();
    }
}

public sealed class SequenceEventClip : Clip<SequenceEventBehaviour>
{
    public Node? TrackTargetObject { get; set; }

    public override SequenceEventBehaviour CreateBehaviour()
    {
        var behaviour = base.CreateBehaviour();
        behaviour.TargetObject = TrackTargetObject;
        return behaviour;
    }
}

public sealed class SequenceEventMixerBehaviour : TrackMixer;

/// <summary>What a handler key was found to mean; there may be no such method.</summary>
public sealed record EventInvocationInfo(string Key, Component TargetBehaviour, MethodInfo? MethodInfo);

public sealed class SequenceEventBehaviour : ClipBehaviour
{
    private EventInvocationInfo? invocationInfo;

    /// <summary>"Type.Method"; empty or "none" for no call.</summary>
    public string HandlerKey { get; set; } = "";

    public bool IsMethodWithParam { get; set; }
    public string ArgValue { get; set; } = "";
    public Node? TargetObject { get; set; }

    public override void OnPlay(in TimelineFrame frame)
    {
        if (!frame.IsFirst && frame.Delta <= 0) return;
        // Resolved again only when the key changes. A method that was not found is remembered too,
        // with a null MethodInfo, so the search is not repeated on the next play.
        if (invocationInfo?.Key != HandlerKey) invocationInfo = Resolve(HandlerKey);
        if (invocationInfo is not { MethodInfo: { } method }) return;

        var argument = IsMethodWithParam ? ArgumentAs(method.GetParameters()[0].ParameterType) : null;
        if (IsMethodWithParam && argument is null)
        {
            Log.Warning($"Could not parse argument value {ArgValue} for method {method.Name}. Ignoring");
            return;
        }

        try
        {
            // Reflection wraps what the handler throws, so the real error is the inner one.
            method.Invoke(invocationInfo.TargetBehaviour, IsMethodWithParam ? [argument] : []);
        }
        catch (TargetInvocationException failure)
        {
            Log.Error($"Exception while executing timeline event {method.Name} {failure.InnerException?.Message}");
        }
    }

    private EventInvocationInfo? Resolve(string key)
    {
        if (key.Length == 0 || key.Equals("none", StringComparison.OrdinalIgnoreCase)) return null;
        // Splits at the last dot, so that the type may carry its namespace: "Game.Door.Open" gives
        // type Game.Door and method Open.
        var dot = key.LastIndexOf('.');
        if (dot <= 0 || dot == key.Length - 1) throw new FormatException($"Unable to parse callback method: {key}");
        if (!TargetObject.IsAlive()) throw new InvalidOperationException($"No target set for key {key}");

        var (typeName, methodName) = (key[..dot], key[(dot + 1)..]);
        var target = TargetObject.Components.FirstOrDefault(it => IsNamed(it.GetType()) || IsNamed(it.GetType().BaseType))
            ?? throw new InvalidOperationException($"Unable to find target behaviour: key {key} typename {typeName}");
        // Parameter types are not compared, so among overloads that take one parameter the first
        // found is used.
        var method = target.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(method =>
            method.Name == methodName && method.ReturnType == typeof(void) &&
            method.GetParameters().Length == (IsMethodWithParam ? 1 : 0));
        return new EventInvocationInfo(key, target, method);

        bool IsNamed(Type? type) => type?.Name == typeName || type?.FullName == typeName;
    }

    /// <summary>Text that does not parse gives 0 or false; a type that is not supported gives null.</summary>
    private object? ArgumentAs(Type type)
    {
        var whole = int.TryParse(ArgValue, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        // Must come before the switch, since GetTypeCode reports an enum as its underlying type.
        // Enums are given by number: "2" yields the value 2, while a member's name does not parse
        // and yields 0.
        if (type.IsEnum) return Enum.ToObject(type, whole);
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => ArgValue,
            TypeCode.Int32 => whole,
            TypeCode.Single =>
                float.TryParse(ArgValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0,
            TypeCode.Boolean => bool.TryParse(ArgValue, out var flag) && flag,
            _ => null,
        };
    }
}
