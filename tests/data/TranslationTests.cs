/*
 * Looks through the packaged text tables for slips in language, script and punctuation. Texts
 * flattens a table into entries keyed by array name and index, so a translation and its English
 * counterpart meet under the same key. Fault judges one text by its language's rules and gives a
 * reason, or null when no rule objects. One test runs Fault over the real tables, and another pins
 * its verdicts on sample lines.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tessaly.Tests;

/// <summary>Faults a reader of any one language would see at once, looked for in every table.</summary>
public sealed class TranslationTests
{
    /// <summary>
    /// English is left out because it is the side the others are compared with.
    /// </summary>
    public static TheoryData<string> Translations => [.. Languages.Codes.Where(code => code != "en")];

    [Theory]
    [MemberData(nameof(Translations))]
    public void Every_text_is_in_its_own_language_and_punctuation(string code)
    {
        var english = Texts("en");
        // The lookup throws if a translation has a key that English lacks, so an array longer than
        // the English one fails here too.
        var faults = Texts(code).Select(own => (own.Key, Fault: Fault(code, own.Value, english[own.Key])))
            .Where(text => text.Fault is not null)
            .Select(text => $"{text.Key} {text.Fault}");
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("es", "Haz clic en el gato.", null)]
    [InlineData("es", "Click the cat.", "is left in English")]
    [InlineData("pt", "Tessaly", null)]
    [InlineData("es", "¿Ya te vas? Quédate!", "lacks an opening ¡")]
    [InlineData("es", "Ya te vas?", "lacks an opening ¿")]
    [InlineData("es", "Que diga «aaa».", null)]
    [InlineData("ru", "Пусть скажет \"а-а-а\".", "has quotation marks other than «»")]
    [InlineData("jp", "{0}. ヒントを使う（{1}/{2}）", null)]
    [InlineData("jp", "クリックしよう.", "has ASCII punctuation")]
    [InlineData("cn-tr", "點擊貓,再點擊狗", "has ASCII punctuation")]
    [InlineData("cn-s", "按住 ← 键（右键拖动）", null)]
    [InlineData("cn-tr", "點擊这裡的貓", "has the simplified 这")]
    [InlineData("cn-s", "点击這里的猫", "has the traditional 這")]
    [InlineData("cn-tr", "她說“再玩五分鐘”", "has quotation marks other than 「」")]
    [InlineData("ko", "당신의 사무소예요.", "calls the player 당신, not 탐정님")]
    public void A_text_is_faulted_for_what_its_reader_would_stumble_on(string code, string text, string? fault) =>
        Assert.Equal(fault, Fault(code, text, code == "pt" ? "Tessaly" : "Click the cat."));

    /// <summary>
    /// The first rule that objects decides, so a text with two faults reports only the earlier one.
    /// </summary>
    static string? Fault(string code, string own, string english)
    {
        // A single word may match, as a name does: "Tessaly" passes, while "Click the cat."
        // contains a space and is faulted.
        if (own == english && own.Contains(' ')) return "is left in English";
        // A full stop is accepted after a digit or a closing brace, so the one in "{0}. " passes
        // as numbering while one after a kana does not.
        if (code is "jp" or "cn-s" or "cn-tr" && Regex.IsMatch(own, @"[,!?:;()""]|(?<![\d}])\.")) return "has ASCII punctuation";
        if (code is "es" && own.Count(c => c == '?') != own.Count(c => c == '¿')) return "lacks an opening ¿";
        if (code is "es" && own.Count(c => c == '!') != own.Count(c => c == '¡')) return "lacks an opening ¡";
        if (code is "es" or "ru" && Regex.IsMatch(own, "[\"“”„]")) return "has quotation marks other than «»";
        // FirstOrDefault yields '\0' when nothing is found, and the pattern turns that case away.
        if (code is "cn-tr" && own.FirstOrDefault(Simplified.Contains) is var simplified and not '\0') return $"has the simplified {simplified}";
        if (code is "cn-s" && own.FirstOrDefault(Traditional.Contains) is var traditional and not '\0') return $"has the traditional {traditional}";
        if (code is "cn-tr" && Regex.IsMatch(own, "[“”‘’]")) return "has quotation marks other than 「」";
        if (code is "ko" && own.Contains("당신")) return "calls the player 당신, not 탐정님";
        return null;
    }

    // Characters written one way in mainland Chinese and another in Taiwan's, place for place.
    const string Simplified = "笔记线条领侦购买个获两颗币奖励开调拥够墙码顺数图东费这后吗会标来过补给货档损坏帮复备没们从戏请检盘还间写谢镇终觉气评价兴说为务将进录无输动块乐关设单语倾转摇键缩滚轮双联绍员猫头鹰处称仓库专门寻见刚书么点击晓时钥险粮锁绝饭试屉柜顶静杂继续欢荡摆劳侧鸟龟织挂苏灯电话声机乔装车篮仪黄严鹅绒发远镜军炉钢误阁楼满烧云园厨乱锅迟惊暂离极灭万实验兽医别汤带飞盏响铃却连噜蓟订爱现樱议奥萝经长寿谁号儿样显诺应宠脚轻场虚队丝剧丢体亲阳监护尔营笼术馆画论几弹学飘鱼风虫网赛难种对团赶捞针办争牵踪卧撑当练该闹约迹贵俩临饿帘绳盖张涨冻锤结龙级搁边袜闭证颜纹浑总让圆纸栅栏师洒壶赊账贝壳礼蓝听叶扫丛艺柠鸡夹围横浅虾红钮驼铜决胶喷挡谱层钻宾烛辫蜡压挥错驴马环砖宝归递细伞拨猪财鼹叠颈际饮树懒赢脑并胜刹绿换拧紧裤剑肠鳄净鸭妆钱报贼讲钩麦獭乌视鸥顾蜗枪骑烟锋毕捡软摄帐萤苹愿灵众鹊链许晒签独况观罗兰馋鲸导览鹦鹉预产蝾稳犸厅轨题鳗胀阀变爷庆铁搅纵萨狮蝇铲雾莲阴凉温绅闪锚弯猬钓赞跷翘运尽热锻炼储减泼晕鳞组垫举尘纱婴妈髅触讨齿绞齐则毁启纪络饲绘阖欧卫弃阶咙驾驶篱浇义鲜绑计扑讯鲔凤脸颊厢嬷鹤喂";
    /// <summary>
    /// Searched for cn-s texts. Fault only asks whether a character occurs here, so adding one that
    /// mainland text also uses would fault correct lines.
    /// </summary>
    const string Traditional = "筆記線條領偵購買個獲兩顆幣獎勵開調擁夠牆碼順數圖東費這後嗎會標來過補給貨檔損壞幫復備沒們從戲請檢盤還間寫謝鎮終覺氣評價興說為務將進錄無輸動塊樂關設單語傾轉搖鍵縮滾輪雙聯紹員貓頭鷹處稱倉庫專門尋見剛書麼點擊曉時鑰險糧鎖絕飯試屜櫃頂靜雜繼續歡蕩擺勞側鳥龜織掛蘇燈電話聲機喬裝車籃儀黃嚴鵝絨發遠鏡軍爐鋼誤閣樓滿燒雲園廚亂鍋遲驚暫離極滅萬實驗獸醫別湯帶飛盞響鈴卻連嚕薊訂愛現櫻議奧蘿經長壽誰號兒樣顯諾應寵腳輕場虛隊絲劇丟體親陽監護爾營籠術館畫論幾彈學飄魚風蟲網賽難種對團趕撈針辦爭牽蹤臥撐當練該鬧約跡貴倆臨餓簾繩蓋張漲凍錘結龍級擱邊襪閉證顏紋渾總讓圓紙柵欄師灑壺賒賬貝殼禮藍聽葉掃叢藝檸雞夾圍橫淺蝦紅鈕駝銅決膠噴擋譜層鑽賓燭辮蠟壓揮錯驢馬環磚寶歸遞細傘撥豬財鼴疊頸際飲樹懶贏腦並勝剎綠換擰緊褲劍腸鱷淨鴨妝錢報賊講鉤麥獺烏視鷗顧蝸槍騎煙鋒畢撿軟攝帳螢蘋願靈眾鵲鏈許曬籤獨況觀羅蘭饞鯨導覽鸚鵡預產蠑穩獁廳軌題鰻脹閥變爺慶鐵攪縱薩獅蠅鏟霧蓮陰涼溫紳閃錨彎蝟釣贊蹺翹運盡熱鍛煉儲減潑暈鱗組墊舉塵紗嬰媽髏觸討齒絞齊則毀啟紀絡飼繪闔歐衛棄階嚨駕駛籬澆義鮮綁計撲訊鮪鳳臉頰廂嬤鶴餵";

    [Fact]
    public void Every_Japanese_solution_ends_as_Tessaly_says_it()
    {
        var hints = Texts("jp").Where(text => Regex.IsMatch(text.Key, @"^item_hints\[\d*[13579]\]$")).ToList();
        // With no odd-numbered hint found, Assert.All would pass without checking anything.
        Assert.NotEmpty(hints);
        Assert.All(hints, hint => Assert.EndsWith("しよう。", hint.Value));
    }

    /// <summary>
    /// Values that are not arrays are skipped. The second entry of item_hints gets the key
    /// item_hints[1]; an entry that is a number or an object makes GetString throw.
    /// </summary>
    static Dictionary<string, string> Texts(string code) => (
        from array in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Content.Packaged.ReadText($"tables/{code}/ui_language.json")!)!
        where array.Value.ValueKind == JsonValueKind.Array
        from entry in array.Value.EnumerateArray().Index()
        select (Key: $"{array.Key}[{entry.Index}]", Text: entry.Item.GetString()!)).ToDictionary(text => text.Key, text => text.Text);
}
