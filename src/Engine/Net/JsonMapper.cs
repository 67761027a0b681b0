using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace TamHe.Engine.Net;

/// <summary>
/// Fills records from a tree. A key fills the field of exactly its name, or the one behind a <see cref="WireAttribute"/>.
/// A missing record, array or list is made empty; an optional number is never filled; one bad value spoils nothing else.
/// </summary>
sealed class JsonMapper(bool ignoreCase)
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, (string Key, FieldInfo Field)[]> fieldsByType = [];

    // The missing records now being made empty. One that holds its own kind has to stop somewhere.
    readonly HashSet<Type> inventing = [];

    public object? Read(Json json, Type type)
    {
        if (type == typeof(Json)) return json;
        if (type == typeof(string)) return json.Text;
        if (type == typeof(int)) return json.Int;
        if (type == typeof(long)) return json.Long;
        if (type == typeof(float)) return json.Float;
        if (type == typeof(double)) return json.Double;
        if (type == typeof(bool)) return json.Bool;
        if (type.IsEnum)
            return Enum.TryParse(type, json.Text, ignoreCase: true, out var member) ? member : Enum.ToObject(type, 0);
        if (type.IsValueType) return null;
        return type.IsAssignableTo(typeof(IList)) ? ReadList(json, type) : ReadRecord(json, type);
    }

    IList ReadList(Json json, Type type)
    {
        var elementType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = json.Items.Select(item => Read(item, elementType)).ToArray();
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
        foreach (var (key, field) in fieldsByType.GetOrAdd(type, Fields))
        {
            var value = ignoreCase
                ? json.Members.FirstOrDefault(m => key.Equals(m.Key, StringComparison.OrdinalIgnoreCase)).Value
                : json[key];
            field.SetValue(record, Read(value, field.FieldType));
        }
        if (!json.IsObject) inventing.Remove(type);
        return record;
    }

    static (string, FieldInfo)[] Fields(Type type) => type == typeof(object) ? [] :
    [
        .. Fields(type.BaseType!),
        .. from field in type.GetFields(Own) where !field.Name.StartsWith('<') select (field.Name, field),
        .. from property in type.GetProperties(Own)
           let wire = property.GetCustomAttribute<WireAttribute>()
           where wire is not null
           select (wire.Key, type.GetField($"<{property.Name}>k__BackingField", Own)!),
    ];
}
