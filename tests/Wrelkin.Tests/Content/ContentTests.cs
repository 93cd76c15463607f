using System.Reflection;

namespace Wrelkin.Tests;

/// <summary>
/// Builds everything once. A missing sprite, clip, child, sound or text is an entry of the log, and so a failure.
/// </summary>
public sealed class ContentTests : LevelTest
{
    public static TheoryData<string> Scenes => [.. AllScenes.List.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneRunsAndDraws(string scene)
    {
        var list = new DrawList();
        Launch(scene, PlayerData.UnlockAll);
        Step(5);
        App.Draw(list);

        Assert.Equal(scene, Scene.Name);
        Assert.NotEqual(0, list.Interface.Length);
    }

    // Most templates need their creator's values to run, so they are built under an inactive parent and left at that.
    [Fact]
    public void EveryTemplateCanBeBuilt()
    {
        StartLevel();
        SceneObject.Create("Canvas").Add(new Canvas());
        var shelf = SceneObject.Create("Shelf", o => o.Active = false);
        var templates = typeof(WrelkinGame).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(property => property.PropertyType.IsAssignableTo(typeof(IEnumerable<Template>))
                || property.PropertyType == typeof(Template))
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<Template> ?? [(Template)value!])
            .ToList();

        Assert.Contains(Prefabs.i.FinalBoss, templates);
        templates.ForEach(template => template.Create(shelf));
    }

    [Fact]
    public void EveryLanguageHasEveryKeyAndTheFontsEveryLetter()
    {
        Launch();
        foreach (string table in new[] { Texts.MENU, Texts.SPELLS })
        {
            foreach (var locale in new[] { Locale.English, Locale.Spanish, Locale.German })
            {
                var texts = Localization.Tables[(table, locale)];
                Assert.Equal(Localization.Tables[(table, Locale.English)].Keys.Order(), texts.Keys.Order());
                Assert.DoesNotContain(string.Concat(texts.Values), letter =>
                    letter != '\n' && !(Assets.Font("body").HasGlyph(letter) && Assets.Font("title").HasGlyph(letter)));
            }
        }
    }
}
