/*
 * Offers a list of mails written as JSON text and leaves out those that the request says are
 * claimed already. The list starts as Seed and can be swapped through Mails. Nothing about claims
 * is stored here: the game sends the ids it has claimed with each request, and the answer depends
 * on those and the current text alone.
 */
using System.Text.Json.Nodes;

namespace Larkspur.Sandbox;

/// <summary>The mails that every player is offered. It needs no token: the home screen may ask before the login.</summary>
public sealed class SystemMailService : ISandboxService
{
    /// <summary>
    /// The text must stay a valid JSON array. Each mail_id has to be unique, because claims are
    /// matched by it, and giving a mail a new id offers it again to those who claimed it. The other
    /// members go to the game as they stand and are not checked here. Not every mail has all of
    /// them: "toolbox" has no notice and "tip" has no reward.
    /// </summary>
    const string Seed = """
        [
          {
            "mail_id": "welcome",
            "reward": { "100002": 200, "100001": 10, "100301": 1 },
            "language": {
              "EN": { "title": "Welcome to the lake!", "notice": "The neighbours saw your lights on, and left this at the door." },
              "CH": { "title": "欢迎来到湖畔！", "notice": "邻居们看到你家亮起了灯，在门口留下了这份礼物。" },
              "CHT": { "title": "歡迎來到湖畔！", "notice": "鄰居們看到你家亮起了燈，在門口留下了這份禮物。" },
              "AR": { "title": "أهلا بك عند البحيرة!", "notice": "رأى الجيران أضواء بيتك وتركوا هذه الهدية عند الباب." },
              "FR": { "title": "Bienvenue au bord du lac !", "notice": "Les voisins ont vu ta lumière allumée et ont laissé ceci devant ta porte." },
              "DE": { "title": "Willkommen am See!", "notice": "Die Nachbarn haben dein Licht gesehen und dir das hier vor die Tür gelegt." },
              "IT": { "title": "Benvenuto al lago!", "notice": "I vicini hanno visto le tue luci accese e ti hanno lasciato questo alla porta." },
              "PT": { "title": "Bem-vindo ao lago!", "notice": "Os vizinhos viram suas luzes acesas e deixaram isto na sua porta." },
              "TH": { "title": "ยินดีต้อนรับสู่ริมทะเลสาบ!", "notice": "เพื่อนบ้านเห็นไฟบ้านคุณเปิดอยู่ เลยวางของขวัญนี้ไว้ที่หน้าประตู" }
            }
          },
          {
            "mail_id": "toolbox",
            "reward": { "100701": 1, "100801": 1, "100901": 1, "201002": 1 },
            "language": {
              "EN": { "title": "A box from the attic" },
              "CH": { "title": "阁楼里的箱子" },
              "CHT": { "title": "閣樓裡的箱子" },
              "AR": { "title": "صندوق من العلية" },
              "FR": { "title": "Une boîte du grenier" },
              "DE": { "title": "Eine Kiste vom Dachboden" },
              "IT": { "title": "Una scatola dalla soffitta" },
              "PT": { "title": "Uma caixa do sótão" },
              "TH": { "title": "กล่องจากห้องใต้หลังคา" }
            }
          },
          {
            "mail_id": "tip",
            "language": {
              "EN": { "title": "A tip from Barnaby", "notice": "Two specials side by side? Swap them together, and stand well back." },
              "CH": { "title": "巴纳比的小窍门", "notice": "两个特殊棋子挨在一起？交换它们，威力更大。" },
              "CHT": { "title": "巴納比的小竅門", "notice": "兩個特殊棋子靠在一起？交換它們，威力更大。" },
              "AR": { "title": "نصيحة من بارنابي", "notice": "قطعتان خاصتان متجاورتان؟ بدل بينهما وشاهد النتيجة." },
              "FR": { "title": "Un conseil de Barnaby", "notice": "Deux jetons spéciaux côte à côte ? Échange-les ensemble, et recule bien." },
              "DE": { "title": "Ein Tipp von Barnaby", "notice": "Zwei Spezialsteine nebeneinander? Tausche sie miteinander und geh weit zurück." },
              "IT": { "title": "Un consiglio di Barnaby", "notice": "Due pezzi speciali vicini? Scambiali tra loro e stai ben lontano." },
              "PT": { "title": "Uma dica do Barnaby", "notice": "Duas peças especiais lado a lado? Troque uma com a outra e afaste-se bem." },
              "TH": { "title": "เคล็ดลับจากบาร์นาบี", "notice": "ชิ้นพิเศษสองชิ้นอยู่ติดกัน? สลับมันเข้าหากัน แล้วถอยออกมาไกล ๆ" }
            }
          }
        ]
        """;

    /// <summary>What is on offer, as a JSON array.</summary>
    public string Mails { get; set; } = Seed;

    /// <summary>
    /// The text is parsed anew for each request, so a new value of Mails counts from the next
    /// request on. For the same reason, text that is not valid JSON goes unnoticed when it is set
    /// and fails only when a request comes in.
    /// </summary>
    public void Map(SandboxServer server) => server.MapGame("system/getMails", request =>
    {
        var claimed = request.Texts("mail_ids");
        // With "welcome" claimed, "toolbox" and "tip" remain, in the order of the text. An id that
        // matches no mail has no effect, and once all are claimed the reply holds an empty array.
        // A mail without an id is compared as empty text.
        var waiting = JsonNode.Parse(Mails)!.AsArray().Where(mail => !claimed.Contains($"{mail?["mail_id"]}"));
        // The mails still belong to the parsed array, and a JsonNode can have only one parent, so
        // clones go into the reply. Adding the nodes themselves would throw.
        return Reply.Ok(new JsonObject { ["mails"] = new JsonArray([.. waiting.Select(mail => mail?.DeepClone())]) });
    });
}
