/*
 * Picks the hint in the system's language and shows the Korean title on Korean systems alone, then
 * runs a routine that loads the main scene. The routine pauses, starts the load, and rewrites the
 * percentage until the load is done. LoadingScene supplies the labels and the title node, which
 * OnStart needs at once.
 */
namespace Tessaly.Shell;

/// <summary>Shows a hint while the main scene loads, and lets that scene take over when it is ready.</summary>
public sealed class Loading : Component
{
    /// <summary>
    /// In percentage points, gained at one per second and added to the real progress, so the number
    /// keeps moving while the loader reports nothing new.
    /// </summary>
    const float MostCatchUp = 10;

    public required Label loading_text, m_Text;

    /// <summary>The title in Korean.</summary>
    public required Node title_obj;

    /// <summary>
    /// Plain Chinese shares the traditional text, and a language without its own line gets English.
    /// </summary>
    public static string HintIn(SystemLanguage language) => language switch
    {
        SystemLanguage.Korean => "숨어있는 아이들을 모두 찾아야해!\n일단 여기 이불부터 걷어보자.",
        SystemLanguage.Japanese => "隠れている子をみんな見つけなきゃ！\nまずはこの布団からめくってみよう。",
        SystemLanguage.ChineseSimplified => "一定要找到所有隐藏的孩子们！\n先叠好这里的被子再说。",
        SystemLanguage.Chinese or SystemLanguage.ChineseTraditional => "一定要找到所有隱藏的孩子們！\n先疊好這裡的被子再說。",
        SystemLanguage.Russian => "Нужно найти всех!\nСперва, попробуем убрать эту простыню.",
        SystemLanguage.Spanish => "¡Hay que encontrarlos todos!\nComencemos por levantar esta manta.",
        SystemLanguage.Portuguese => "Nós precisamos encontrar todos eles!\nVamos começar levantando esse cobertor.",
        _ => "We need to find them all!\nLet's start with lifting this blanket.",
    };

    protected override void OnStart()
    {
        var language = Stage.Services.Application.Language;
        StartRoutine(Load(MainScene.Name));
        title_obj.Active = language == SystemLanguage.Korean;
        loading_text.Text = HintIn(language);
    }

    IEnumerable<Wait> Load(string scene)
    {
        yield return Wait.Seconds(0.6f);
        var load = Stage.Scenes.Load(scene);
        float catchUp = 0;
        while (!load.IsDone)
        {
            if (catchUp < MostCatchUp) catchUp += Stage.Time.Delta;
            // Progress of 0.5 after three seconds of loading reads 53%.
            m_Text.Text = $"Loading.. {MathF.Round(load.Progress * 100 + catchUp)}%";
            // Repeated on later passes without harm; the loop ends on IsDone, not here.
            if (load.Progress >= SceneLoad.Ready) load.MayActivate = true;
            yield return Wait.Seconds(Stage.Time.Delta);
        }
    }
}
