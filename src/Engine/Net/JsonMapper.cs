using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace TamHe.Engine.Net;

/// <summary>
/// Fills records from a tree. A key fills the field of exactly its name, or the one behind a <see cref="WireAttribute"/>.
/// A missing record, array or list is made empty; an optional number is never filled; one bad value spoils nothing else.
/// </summary>
sealed class JsonMapper(bool ignoreCase)
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Learnt once a type: a reply of twenty characters in their gear has thousands of fields, and asking each field's
    // type what it is, or spelling its key again for the tree, costs more than reading its value.
    static readonly ConcurrentDictionary<Type, Field[]> fieldsByType = [];
    static readonly ConcurrentDictionary<Type, Kind> kinds = [];

    // The missing records now being made empty. One that holds its own kind has to stop somewhere.
    readonly HashSet<Type> inventing = [];

    enum Kind { Tree, Text, Int, Long, Float, Double, Bool, Enum, Value, List, Record }

    sealed record Field(string Key, byte[] Utf8Key, FieldInfo Info, Kind Kind);

    public object? Read(Json json, Type type) => Read(json, type, KindOf(type));

    /// <summary>
    /// Learns ahead the fields of every record that an assembly reads from replies: those with a field behind a
    /// <see cref="WireAttribute"/>. A reply's first records of a kind otherwise wait while reflection lists them.
    /// </summary>
    public static void Learn(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => !type.ContainsGenericParameters && !type.IsValueType))
            if (type.GetProperties(Own).Any(property => property.IsDefined(typeof(WireAttribute))))
                fieldsByType.GetOrAdd(type, Fields);
    }

    object? Read(Json json, Type type, Kind kind) => kind switch
    {
        Kind.Tree => json,
        Kind.Text => json.Text,
        Kind.Int => json.Int,
        Kind.Long => json.Long,
        Kind.Float => json.Float,
        Kind.Double => json.Double,
        Kind.Bool => json.Bool,
        Kind.Enum => Enum.TryParse(type, json.Text, ignoreCase: true, out var member) ? member : Enum.ToObject(type, 0),
        Kind.Value => null,
        Kind.List => ReadList(json, type),
        _ => ReadRecord(json, type),
    };

    static Kind KindOf(Type type) => kinds.GetOrAdd(type, static type =>
        type == typeof(Json) ? Kind.Tree
        : type == typeof(string) ? Kind.Text
        : type == typeof(int) ? Kind.Int
        : type == typeof(long) ? Kind.Long
        : type == typeof(float) ? Kind.Float
        : type == typeof(double) ? Kind.Double
        : type == typeof(bool) ? Kind.Bool
        : type.IsEnum ? Kind.Enum
        : type.IsValueType ? Kind.Value
        : type.IsAssignableTo(typeof(IList)) ? Kind.List
        : Kind.Record);

    IList ReadList(Json json, Type type)
    {
        var elementType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var elementKind = KindOf(elementType);
        var items = json.Items.Select(item => Read(item, elementType, elementKind)).ToArray();
        if (!type.IsArray)
        {
            // Filled one by one: reflection calls the constructor that takes the items through a stub it compiles for each kind.
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in items) list.Add(item);
            return list;
        }
        var array = Array.CreateInstance(elementType, items.Length);
        Array.Copy(items, array, items.Length);
        return array;
    }

    object? ReadRecord(Json json, Type type)
    {
        if (!json.IsObject && !inventing.Add(type)) return null;

        var record = Activator.CreateInstance(type, nonPublic: true);
        foreach (var field in fieldsByType.GetOrAdd(type, Fields))
        {
            var value = ignoreCase
                ? json.Members.FirstOrDefault(m => field.Key.Equals(m.Key, StringComparison.OrdinalIgnoreCase)).Value
                : json[field.Utf8Key];
            field.Info.SetValue(record, Read(value, field.Info.FieldType, field.Kind));
        }
        if (!json.IsObject) inventing.Remove(type);
        return record;
    }

    static Field[] Fields(Type type) => [.. FieldsOf(type).Select(each =>
        new Field(each.Key, Encoding.UTF8.GetBytes(each.Key), each.Field, KindOf(each.Field.FieldType)))];

    static (string Key, FieldInfo Field)[] FieldsOf(Type type) => type == typeof(object) ? [] :
    [
        .. FieldsOf(type.BaseType!),
        .. from field in type.GetFields(Own) where !field.Name.StartsWith('<') select (field.Name, field),
        .. from property in type.GetProperties(Own)
           let wire = property.GetCustomAttribute<WireAttribute>()
           where wire is not null
           select (wire.Key, type.GetField($"<{property.Name}>k__BackingField", Own)!),
    ];
}
