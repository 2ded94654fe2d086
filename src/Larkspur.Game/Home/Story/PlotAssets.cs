namespace Larkspur.Home;

/// <summary>A package of story templates.</summary>
public abstract record PlotPackage
{
    /// <summary>The templates by name; of two with one name, the later.</summary>
    protected static Dictionary<string, Template> Index(Template[] templates) =>
        templates.GroupBy(template => template.Name).ToDictionary(namesakes => namesakes.Key, namesakes => namesakes.Last());
}

/// <summary>Figures and extra animations in one package.</summary>
public sealed record PlotAssets(Template[] roleAssets, Template[] animationAssets) : PlotPackage
{
    public Dictionary<string, Template> IndexRoleAssets() => Index(roleAssets);

    public Dictionary<string, Template> IndexAnimationAssets() => Index(animationAssets);
}

/// <summary>The speakers' figures.</summary>
public sealed record PlotRoleAssets(Template[] roleAssets) : PlotPackage
{
    public Dictionary<string, Template> IndexRoleAssets() => Index(roleAssets);
}

/// <summary>The scene backgrounds.</summary>
public sealed record PlotSceneAssets(Template[] sceneAssets) : PlotPackage
{
    public Dictionary<string, Template> IndexRoleAssets() => Index(sceneAssets);
}

/// <summary>The extra animations.</summary>
public sealed record PlotAnimAssets(Template[] animationAssets) : PlotPackage
{
    public Dictionary<string, Template> IndexAnimationAssets() => Index(animationAssets);
}

/// <summary>The boosters that a story may show.</summary>
public sealed record PlotBoosterAssets(Template[] boosterAssets) : PlotPackage
{
    public Dictionary<string, Template> IndexBoosterAssets() => Index(boosterAssets);
}
