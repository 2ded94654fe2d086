/*
 * Builds every template in Assets.Templates and uses reflection to list the public fields that
 * should hold a piece of the scene but were left null. A field is required when its type is
 * declared non-nullable, so the annotations in the views decide what is checked. The second test
 * runs the same search on a bare view, to show that it does find gaps.
 */
using System.Reflection;

namespace Larkspur.Tests.Ui;

public class TemplateTests
{
    [Fact]
    public void Every_template_builds_and_fills_the_required_fields_of_its_views()
    {
        using var game = GameSession.AtHome();

        var unset =
            from template in Assets.Templates
            from component in template.Build().FindAllBelow<Component>(includeInactive: true)
            from field in UnsetRequiredFields(component)
            select $"{template.Address}: {component.GetType().Name}.{field.Name}";

        Assert.Equal("", string.Join("\n", unset.Distinct()));
        game.Step();
    }

    [Fact]
    public void A_view_that_no_template_filled_is_found_out_but_not_for_its_optional_fields() => Assert.Equal(
        ["progressText", "loadingTipText", "title", "textVersion"], UnsetRequiredFields(new LoadingView()).Select(field => field.Name));

    static IEnumerable<FieldInfo> UnsetRequiredFields(Component component) =>
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where IsPiece(field.FieldType) && field.GetValue(component) is null
        where new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull
        select field;

    /// <summary>
    /// Looks through arrays and type arguments, so a list of Sprite arrays counts too. The caller
    /// tests only the field itself for null, not its elements.
    /// </summary>
    static bool IsPiece(Type type) =>
        type.IsAssignableTo(typeof(SceneItem)) || type == typeof(Sprite)
        || (type.IsArray ? IsPiece(type.GetElementType()!) : type.GenericTypeArguments.Any(IsPiece));
}
