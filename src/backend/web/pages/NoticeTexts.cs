/*
 * Holds the wording of the notice pages in eleven languages. NoticePages picks the language for
 * each request by calling In with the locale that the request names. Ticker answers the
 * "noti_date" request, while MoreGamesTitle and MoreGames become the title and the body of the
 * more-games page. The properties are filled once, when the class is first used, and the same
 * objects serve later requests.
 */
namespace EightSeats.Backend.Web.Pages;

internal static class NoticeTexts
{
    /// <summary>
    /// Sent only for the one ticker id that NoticePages announces. The arguments are named, so
    /// their order is free, but the names mix two habits: Korean is KR and Chinese is CN, whereas
    /// Japanese is JA and Vietnamese is VI.
    /// </summary>
    public static Translated Ticker { get; } = new(
        KR: "파티 룸을 만들고 친구들에게 코드를 알려 주세요!",
        EN: "Open a party room and share its code with your friends!",
        CN: "创建派对房间，把房间码分享给好友吧！",
        JA: "パーティールームを作って、コードを友だちに教えよう！",
        VI: "Hãy mở phòng tiệc và chia sẻ mã với bạn bè!",
        ES: "¡Abre una sala de fiesta y comparte su código con tus amigos!",
        RU: "Создайте комнату и поделитесь её кодом с друзьями!",
        FR: "Ouvre un salon et partage son code avec tes amis !",
        AR: "افتح غرفة حفلة وشارك رمزها مع أصدقائك!",
        TH: "เปิด~ห้อง~ปาร์ตี้~แล้ว~แชร์~รหัส~ให้~เพื่อน~เลย!",
        DE: "Eröffne einen Partyraum und teile den Code mit deinen Freunden!");

    /// <summary>
    /// Looked up with the same locale as the paragraphs below it, so a language added here belongs
    /// in each of them too.
    /// </summary>
    public static Translated MoreGamesTitle { get; } = new(
        KR: "더 많은 게임",
        EN: "More games",
        CN: "更多游戏",
        JA: "もっと遊ぼう",
        VI: "Thêm trò chơi",
        ES: "Más juegos",
        RU: "Больше игр",
        FR: "Plus de jeux",
        AR: "المزيد من الألعاب",
        TH: "เกม~เพิ่มเติม",
        DE: "Mehr Spiele");

    /// <summary>
    /// The entries appear on the page in this order, and a further one shows up without changes
    /// elsewhere, because NoticePages selects over the whole list. The wording states rules that
    /// other code keeps, such as one winner taking the pot in StakeRules, and has to change with
    /// them. The Thai texts have a tilde between words and a plain space between phrases; keep to
    /// that when rewording.
    /// </summary>
    public static IReadOnlyList<Translated> MoreGames { get; } =
    [
        new(
            KR: "파티 룸에는 여덟 명까지 앉을 수 있어요. 병을 돌리고, 폭탄을 넘기고, 왕을 뽑아 보세요.",
            EN: "A party room seats up to eight. Spin the bottle, pass the bomb or crown a king.",
            CN: "派对房间最多可坐八人。转瓶子、传炸弹，或者选出国王。",
            JA: "パーティールームは8人まで。ボトルを回し、爆弾を渡し、王様を決めよう。",
            VI: "Phòng tiệc có tám chỗ. Xoay chai, chuyền bom hoặc chọn ra nhà vua.",
            ES: "En una sala caben hasta ocho. Gira la botella, pasa la bomba o corona a un rey.",
            RU: "В комнате до восьми мест. Крутите бутылочку, передавайте бомбу или выбирайте короля.",
            FR: "Un salon accueille jusqu’à huit joueurs. Tourne la bouteille, passe la bombe ou couronne un roi.",
            AR: "تتسع الغرفة لثمانية لاعبين. أدر الزجاجة أو مرر القنبلة أو توّج ملكًا.",
            TH: "ห้อง~ปาร์ตี้~นั่ง~ได้~แปด~คน หมุน~ขวด ส่ง~ระเบิด หรือ~เลือก~พระราชา",
            DE: "Im Partyraum ist Platz für acht. Dreh die Flasche, gib die Bombe weiter oder kröne einen König."),
        new(
            KR: "두뇌, 액션, 스포츠 게임에서는 최고 점수가 상금을 가져가요.",
            EN: "In the brain, action and sports games, the best score takes the pot.",
            CN: "在益智、动作和体育游戏中，得分最高者赢得奖池。",
            JA: "頭脳、アクション、スポーツのゲームでは、最高得点の人が賞金を獲得。",
            VI: "Trong trò trí tuệ, hành động và thể thao, điểm cao nhất giành tiền thưởng.",
            ES: "En los juegos de ingenio, acción y deportes, la mejor puntuación se lleva el bote.",
            RU: "В головоломках, экшене и спорте банк забирает лучший результат.",
            FR: "En réflexion, en action et en sport, le meilleur score remporte la cagnotte.",
            AR: "في ألعاب الذكاء والحركة والرياضة، يفوز صاحب أعلى نتيجة بالجائزة.",
            TH: "ใน~เกม~ฝึก~สมอง แอ็กชัน และ~กีฬา ผู้~ได้~คะแนน~สูงสุด~รับ~รางวัล",
            DE: "Bei Denk-, Action- und Sportspielen holt die höchste Punktzahl den Pott."),
        new(
            KR: "혼자인가요? 행운 게임에서 골드, 다이아, 열쇠를 노려 보세요.",
            EN: "On your own? Try the luck games for gold, diamonds and keys.",
            CN: "一个人？试试幸运游戏，赢取金币、钻石和钥匙。",
            JA: "ひとりのときは、運試しゲームでゴールド、ダイヤ、カギを狙おう。",
            VI: "Chơi một mình? Thử trò may mắn để nhận vàng, kim cương và chìa khóa.",
            ES: "¿Sin compañía? Prueba los juegos de azar y gana oro, diamantes y llaves.",
            RU: "Играете в одиночку? Испытайте удачу и выиграйте золото, алмазы и ключи.",
            FR: "En solo ? Tente ta chance pour gagner de l’or, des diamants et des clés.",
            AR: "تلعب وحدك؟ جرّب ألعاب الحظ لتربح الذهب والألماس والمفاتيح.",
            TH: "เล่น~คนเดียว? ลอง~เกม~เสี่ยงโชค~เพื่อ~ลุ้น~ทอง เพชร และ~กุญแจ",
            DE: "Allein unterwegs? In den Glücksspielen warten Gold, Diamanten und Schlüssel."),
    ];
}
