/*
 * Finds the game's changeable static fields by reflection, takes a snapshot of them, changes them
 * all, runs GameStatics.ResetAll and compares. MutableStatics decides which fields count, Dirty
 * changes one with help from Changed and Make, and Snapshot with Same decides what counts as put
 * back. A new static is picked up without touching the test, and fails it until it is reset or
 * marked process-wide. A second test checks that a headless host runs the same reset when it is
 * made and when it is disposed.
 */
using System.Collections;
using System.Linq.Expressions;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Holdout.Game.Tests.Services;

/// <summary>
/// Every mutable static of the game either goes back to its first value on
/// <see cref="GameStatics.ResetAll"/> or is marked <see cref="ProcessWideAttribute"/>: each one
/// found by reflection is dirtied, the reset is run, and the value is compared.
/// </summary>
[Collection("World")]
public sealed class GameStaticsTests : IDisposable
{
    /// <summary>
    /// Runs after a failed test too, so statics left dirty halfway do not reach the next one.
    /// </summary>
    public void Dispose() => GameStatics.ResetAll();

    [Fact]
    public void The_reset_puts_back_every_mutable_static_that_is_not_process_wide()
    {
        // Resetting first keeps leftovers of earlier tests out of the baseline.
        GameStatics.ResetAll();
        var fields = MutableStatics().ToList();
        Assert.NotEmpty(fields);
        // A snapshot is stored, not the object, because a container changed in place would
        // otherwise be compared with itself.
        var baseline = fields.ToDictionary(f => f, f => Snapshot(f.GetValue(null)));

        var notDirtied = new List<string>();
        foreach (FieldInfo f in fields)
            if (!Dirty(f)) notDirtied.Add(Name(f));
        GameStatics.ResetAll();

        // Both lists are complete before anything is asserted, so one failure names all the fields
        // of its kind.
        var notReset = fields.Where(f => !Same(baseline[f], Snapshot(f.GetValue(null)))).Select(Name).ToList();
        Assert.True(notDirtied.Count == 0, "the test cannot change these statics; mark them [ProcessWide] or give them a type it can: " + string.Join(", ", notDirtied));
        Assert.True(notReset.Count == 0, "GameStatics.ResetAll does not put these back (reset them there, or mark a real process-wide cache [ProcessWide]): " + string.Join(", ", notReset));
    }

    [Fact]
    public void A_headless_host_runs_the_reset_when_it_is_made_and_when_it_is_disposed()
    {
        GameController.host = new RecordingHost();
        Note.NOTE_CONTENT = "left over";
        var host = new Holdout.Engine.Backends.Headless.HeadlessHost();
        Assert.IsType<DesktopHost>(GameController.host);
        Assert.Equal("", Note.NOTE_CONTENT);

        // what a test swaps in is put back when its host goes
        GameController.host = new RecordingHost();
        GameCalendar.Today = () => new DateTime(2001, 2, 3);
        TheUiManager.OpenLink = _ => { };
        host.Dispose();
        Assert.IsType<DesktopHost>(GameController.host);
        Assert.NotEqual(new DateTime(2001, 2, 3), GameCalendar.Today());
        // Delegates are equal when they have the same method and target, so a newly made one for
        // OpenURL still matches.
        Assert.Equal(Holdout.Engine.Application.OpenURL, TheUiManager.OpenLink);
    }

    /// <summary>Stands in for any interface; every call does nothing.</summary>
    public class NothingProxy : DispatchProxy
    {
        /// <summary>
        /// A value type needs its default, such as 0 for int, because null cannot be unboxed; void
        /// and reference types get null.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod != null && targetMethod.ReturnType.IsValueType && targetMethod.ReturnType != typeof(void) ? Activator.CreateInstance(targetMethod.ReturnType) : null;
    }

    sealed class RecordingHost : IHost
    {
        public void Call(string type, string level) { }
        public int GetCoin() => 0;
        public bool Honours(string type) => false;
    }

    /// <summary>Static fields of the game that can change: not constant, and either writable or a growing container.</summary>
    static IEnumerable<FieldInfo> MutableStatics()
    {
        foreach (Type t in typeof(GameStatics).Assembly.GetTypes())
        {
            // Closures and other generated types hold no game state, and the statics of an open
            // generic type cannot be read without type arguments.
            if (t.IsDefined(typeof(CompilerGeneratedAttribute)) || t.Name.StartsWith('<') || t.ContainsGenericParameters) continue;
            foreach (FieldInfo f in t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Constants cannot change, and names starting with '<' belong to generated fields,
                // such as those behind auto-properties.
                if (f.IsLiteral || f.Name.StartsWith('<')) continue;
                // An attribute written on an event sits on the event and not on the field behind
                // it, so both are asked.
                if (f.IsDefined(typeof(ProcessWideAttribute)) || EventOf(f)?.IsDefined(typeof(ProcessWideAttribute)) == true) continue;
                // A readonly field can still change through its object, but only if that object
                // can take new items.
                if (f.IsInitOnly && !IsContainer(f.FieldType)) continue;
                yield return f;
            }
        }
    }

    /// <summary>
    /// The field behind a simple event has the event's own name, so the name is enough to find it;
    /// other fields give null.
    /// </summary>
    static EventInfo? EventOf(FieldInfo f) => f.DeclaringType!.GetEvent(f.Name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);

    // read-only views and fixed arrays are tables, not state
    static bool IsContainer(Type t) => !t.IsArray && !t.IsInterface && t != typeof(string) && typeof(IEnumerable).IsAssignableFrom(t) || AddMethod(t) != null;

    /// <summary>
    /// One parameter fits lists and sets, two fit dictionaries. Interfaces and arrays give null,
    /// which keeps read-only tables out.
    /// </summary>
    static MethodInfo? AddMethod(Type t) => t.IsInterface || t.IsArray ? null : t.GetMethods(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault(m => m.Name == "Add" && m.GetParameters().Length is 1 or 2);

    /// <summary>
    /// Returns false when it has no way to change the field, which the test reports by name so that
    /// no field passes unchecked.
    /// </summary>
    static bool Dirty(FieldInfo f)
    {
        object? now = f.GetValue(null);
        if (f.IsInitOnly)
        {
            MethodInfo? add = AddMethod(f.FieldType);
            if (now == null || add == null) return false;
            // The arguments are made from Add's own parameter types, so a Dictionary<string, int>
            // receives "dirty" and 7.
            add.Invoke(now, add.GetParameters().Select(p => Make(p.ParameterType)).ToArray());
            return true;
        }
        // A null field is given a made value; a filled one gets a different value or, for objects,
        // null.
        object? other = now == null ? Make(f.FieldType) : Changed(now, f.FieldType);
        // Null is a change only if the field held something before.
        if (other == null && now == null) return false;
        // For a struct field, setting null by reflection stores the type's default.
        f.SetValue(null, other);
        return true;
    }

    /// <summary>A value of the type unlike the one it has.</summary>
    static object? Changed(object now, Type t) => now switch
    {
        bool b => !b,
        int i => i + 7,
        float x => x + 7f,
        double d => d + 7.0,
        string s => s + "dirty",
        Enum e => Enum.ToObject(e.GetType(), Convert.ToInt64(e) + 1),
        _ when Nullable.GetUnderlyingType(t) != null => null,
        _ when t.IsValueType => null,
        _ => null,
    };

    /// <summary>
    /// Builds a value for a field or argument that is null so far. The order of the cases matters:
    /// enums and primitives are value types too and must be caught before the general one.
    /// </summary>
    static object? Make(Type t)
    {
        Type? inner = Nullable.GetUnderlyingType(t);
        // A nullable is made from its inner type, so int? becomes 7.
        if (inner != null) return Make(inner);
        if (t == typeof(string)) return "dirty";
        if (t == typeof(bool)) return true;
        if (t.IsEnum) return Enum.ToObject(t, 1);
        if (t.IsPrimitive) return Convert.ChangeType(7, t);
        if (t.IsValueType) return Activator.CreateInstance(t);
        if (t.IsArray) return Array.CreateInstance(t.GetElementType()!, 1);
        if (typeof(Delegate).IsAssignableFrom(t))
        {
            // The lambda copies the delegate's signature and returns the default of its return
            // type, so a Func<DateTime> gives default(DateTime).
            MethodInfo invoke = t.GetMethod("Invoke")!;
            var args = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
            Expression body = invoke.ReturnType == typeof(void) ? Expression.Empty() : Expression.Default(invoke.ReturnType);
            return Expression.Lambda(t, body, args).Compile();
        }
        if (t.IsInterface)
            return typeof(DispatchProxy).GetMethod(nameof(DispatchProxy.Create), 2, Type.EmptyTypes)!.MakeGenericMethod(t, typeof(NothingProxy)).Invoke(null, null);
        // An abstract type is replaced by a concrete class of the game that derives from it; if
        // there is none, the result is null.
        Type? concrete = t.IsAbstract
            ? typeof(GameStatics).Assembly.GetTypes().FirstOrDefault(c => !c.IsAbstract && !c.IsInterface && t.IsAssignableFrom(c) && !c.ContainsGenericParameters)
            : t;
        // Skipping the constructor avoids its arguments and side effects; the object only has to
        // exist.
        return concrete == null ? null : RuntimeHelpers.GetUninitializedObject(concrete);
    }

    /// <summary>What a reset must give back: the value itself for plain values, the type and size for objects.</summary>
    static object? Snapshot(object? v) => v switch
    {
        null => null,
        string or bool or int or float or double or Enum => v,
        Delegate d => d,
        Array a => (v.GetType(), a.Length, Cells(a)),
        ICollection c => (v.GetType(), c.Count),
        _ when v.GetType().GetProperty("Count")?.GetValue(v) is int n => (v.GetType(), n),
        _ => v.GetType(),
    };

    /// <summary>
    /// Snapshots are values or tuples, so Equals compares their parts: a new list of the same type
    /// and count passes as reset.
    /// </summary>
    static bool Same(object? a, object? b) => Equals(a, b);

    /// <summary>
    /// Arrays are compared cell by cell through hash codes, with "-" for null, so { 1, null } as
    /// objects gives "1,-".
    /// </summary>
    static string Cells(Array a)
    {
        var parts = new List<string>();
        foreach (object? o in a) parts.Add(o?.GetHashCode().ToString() ?? "-");
        return string.Join(",", parts);
    }

    static string Name(FieldInfo f) => f.DeclaringType!.Name + "." + f.Name;
}
