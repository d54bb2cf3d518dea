using System.Collections;
using System.Reflection;
using static Lumivale.Client.ModelAccess;

namespace Lumivale.Journeys;

/// <summary>Builds every view, also those that no journey opens. A missing picture or caption is a logged error.</summary>
public sealed class TemplateTests
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly Client = typeof(Game).Assembly;

    readonly NullabilityInfoContext nullability = new();
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly SortedSet<string> unbound = [];

    [Fact]
    public void Every_template_builds_with_every_field_bound()
    {
        using var game = Journey.InLobby();
        foreach (var (bundle, name) in Templates.All.ToList())
        {
            Prepare(game, bundle);
            Inspect(Templates.Find<object>(bundle, name), $"{bundle}:{name}");
        }
        Assert.True(unbound.Count == 0, string.Join('\n', unbound));
    }

    [Fact]
    public void Every_popup_class_has_a_name_and_a_template_that_carries_it()
    {
        using var game = Journey.InLobby();
        var popups = Client.GetTypes().Where(type => type.IsSubclassOf(typeof(cPopupBase)) && !type.IsAbstract).ToList();

        Assert.All(popups, popup => Assert.IsType(
            popup, Templates.Find<Template>("ui", "Popup/" + cPopupGroup.GetPopupName(popup))?.Build().Get<cPopupBase>()));
        Assert.Equal(popups.Count, Templates.All.Count(template => template.Name.StartsWith("Popup/")));
    }

    /// <summary>Downloads the bundle if it is not built in, and selects the slot that it belongs to.</summary>
    static void Prepare(Journey game, string bundle)
    {
        var assets = KilnAssetBundle.Instance;
        if (!bundle.Contains('.')) return;
        assets.TryLoadBundle(bundle, null);
        game.Until(() => assets.IsLoaded(bundle));
        if (Tables.m_ref_slots.Rows.FirstOrDefault(row => row.m_bundle_name == bundle) is not { } slot) return;
        Session.SelectedSlotRefNo = slot.m_ref_no;
        Global.Mode = GlobalUtil.GetGameMode(slot.m_ref_no);
    }

    void Inspect(object? value, string template)
    {
        if (value is null or string || !seen.Add(value)) return;
        var inner = value switch
        {
            Template nested => [nested.Build()],
            Node node => [.. node.Components, .. node.Children],
            IEnumerable items => items.Cast<object?>(),
            LoopScroll list => [list.CellTemplate, .. BoundFields(list, template)],
            _ => BoundFields(value, template),
        };
        foreach (object? part in inner) Inspect(part, template);
    }

    /// <summary>The values of the fields that the client declares; those that must not be null and are go on the list.</summary>
    IEnumerable<object?> BoundFields(object owner, string template)
    {
        for (var type = owner.GetType(); type?.Assembly == Client; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType))
            {
                var (value, promise) = (field.GetValue(owner), nullability.Create(field));
                bool hasHole = value is null
                    ? promise.ReadState == NullabilityState.NotNull
                    : promise.ElementType?.ReadState == NullabilityState.NotNull && value is object?[] array && array.Contains(null);
                if (hasHole && !IsBoundLater(owner, field)) unbound.Add($"{type.Name}.{field.Name} in {template}");
                yield return value;
            }
        }
    }

    /// <summary>What an object is handed in its Init or makes there; and a reward stop of the map has no parts of a slot stop.</summary>
    static bool IsBoundLater(object owner, FieldInfo field) =>
        field.DeclaringType!.GetMethods(OwnFields).Where(method => method.Name == "Init")
            .Any(init => init.GetParameters().Any(parameter => parameter.ParameterType == field.FieldType))
        || field.FieldType == typeof(CascadeView) || field.FieldType == typeof(cChallengeQuestInfo)
        || owner is cUIChallengeMapPoint { anchorOn: not null };
}
