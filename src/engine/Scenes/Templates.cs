using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Wobby.Engine;

/// <summary>
/// Copies object trees. A copy takes over what was authored: public fields, properties with a public setter and
/// <see cref="AuthoredAttribute"/> fields. Private state and event subscriptions start afresh. Every reference to
/// something inside the tree, also from a list or a delegate, is re-pointed at its copy.
/// </summary>
public static class Templates
{
    /// <summary>Puts a copy under a parent, with the same local values, or without one into the scene as a root.</summary>
    public static SceneObject Copy(this SceneObject template, SceneObject? parent = null)
    {
        var copy = new Copier().CopyTree(template);
        if (parent is null)
            return copy.Spawn();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>Copies the component's object and returns the component's own copy.</summary>
    public static T Copy<T>(this T template, SceneObject? parent = null)
        where T : Component
    {
        var index = template.SceneObject.Components.Index().First(entry => entry.Item == template).Index;
        return (T)template.SceneObject.Copy(parent).Components[index];
    }

    sealed class Copier
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        static readonly Dictionary<Type, FieldInfo[]> authoredFields = [];

        readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
        readonly List<Component> components = [];

        public SceneObject CopyTree(SceneObject template)
        {
            var copy = CopyShape(template);
            foreach (var component in components)
                CopyFields(component, copies[component], AuthoredFieldsOf(component.GetType()));
            return copy;
        }

        SceneObject CopyShape(SceneObject original)
        {
            var copy = new SceneObject(original.Name)
            {
                Tag = original.Tag,
                Layer = original.Layer,
                Active = original.Active,
                LocalPosition = original.LocalPosition,
                LocalRotation = original.LocalRotation,
                LocalScale = original.LocalScale,
            };
            copies[original] = copy;

            foreach (var component in original.Components)
            {
                copies[component] = copy.Add(
                    (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!
                );
                components.Add(component);
            }
            foreach (var child in original.Children)
                CopyShape(child).SetParent(copy);
            return copy;
        }

        void CopyFields(object original, object copy, FieldInfo[] fields)
        {
            foreach (var field in fields)
                field.SetValue(copy, Map(field.GetValue(original)));
        }

        object? Map(object? value) =>
            value switch
            {
                null or string or ValueType => value,
                _ when copies.TryGetValue(value, out var copy) => copy,
                Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(MapHandler)]),
                Array array => MapItems((IList)array.Clone()),
                IList list when list.GetType().IsGenericType => MapItems(
                    (IList)Activator.CreateInstance(list.GetType(), list)!
                ),
                _ when IsOwned(value.GetType()) => CopyRecord(value),
                _ => value,
            };

        Delegate MapHandler(Delegate handler) =>
            Map(handler.Target) is { } target && target != handler.Target
                ? handler.Method.CreateDelegate(handler.GetType(), target)
                : handler;

        IList MapItems(IList items)
        {
            for (var i = 0; i < items.Count; i++)
                items[i] = Map(items[i]);
            return items;
        }

        object CopyRecord(object original)
        {
            var copy = copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
            CopyFields(original, copy, [.. FieldsOf(original.GetType())]);
            return copy;
        }

        // The variables that a lambda captures live in a class that the compiler makes.
        static bool IsOwned(Type type) =>
            type.IsDefined(typeof(CopiedWithOwnerAttribute)) || type.IsDefined(typeof(CompilerGeneratedAttribute));

        static FieldInfo[] AuthoredFieldsOf(Type type)
        {
            if (!authoredFields.TryGetValue(type, out var fields))
                authoredFields[type] = fields = [.. FieldsOf(type).Where(IsAuthored)];
            return fields;
        }

        static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
            type is null ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

        static bool IsAuthored(FieldInfo field) =>
            field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)) || BacksSettableProperty(field);

        // The compiler names the field behind a property <Name>k__BackingField.
        static bool BacksSettableProperty(FieldInfo field) =>
            field.Name.StartsWith('<')
            && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.GetSetMethod()
                is not null;
    }
}
