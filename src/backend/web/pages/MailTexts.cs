/*
 * Maps a mail's topic to its icon, subject and memo in eleven languages. About is the way in: it
 * gives each topic its own subject but takes the memo from three shared texts, one for prizes, one
 * for places and one for thanks. MailPages picks the language and fills in the rank afterwards, so
 * the texts here are still templates. The icon matters beyond its picture, because MailPages also
 * derives the kind of mail from it.
 */
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>How a mail of one topic reads. In a memo, {0} stands for the place in the ranking.</summary>
internal sealed record MailTexts(MailIcon Icon, Translated Subject, Translated Memo)
{
    /// <summary>
    /// The translations are given by position: Korean, English, Chinese, Japanese, Vietnamese,
    /// Spanish, Russian, French, Arabic, Thai, German. All are strings, so two in the wrong order
    /// still compile and show readers the wrong language.
    /// </summary>
    private static readonly Translated YouWon = new(
        "행운이 찾아왔어요! 상품을 받으세요.", "Lucky you! Here is your prize.", "运气真好！这是你的奖品。", "おめでとう！賞品をどうぞ。",
        "Thật may mắn! Đây là phần thưởng của bạn.", "¡Qué suerte! Aquí tienes tu premio.", "Вам повезло! Вот ваш приз.",
        "Quelle chance ! Voici ton lot.", "يا لحظك! هذه جائزتك.", "โชคดี~จัง! นี่คือ~รางวัล~ของคุณ",
        "Glück gehabt! Hier ist dein Preis.");

    /// <summary>
    /// Each translation needs its own {0}, as the rank is put in after the language is chosen: rank
    /// 3 gives "You finished in place 3. Well played!" Use this only for topics whose mails carry a
    /// rank, or the sentence has a gap.
    /// </summary>
    private static readonly Translated YourPlace = new(
        "{0}위를 차지했어요. 축하합니다!", "You finished in place {0}. Well played!", "你获得了第{0}名，恭喜！", "{0}位になりました。おめでとう！",
        "Bạn đạt hạng {0}. Chúc mừng!", "Quedaste en el puesto {0}. ¡Bien jugado!", "Вы заняли {0}-е место. Отличная игра!",
        "Tu termines à la place {0}. Bien joué !", "حصلت على المركز {0}. أحسنت!", "คุณได้~อันดับ {0} ยินดีด้วย!",
        "Du hast Platz {0} erreicht. Gut gespielt!");

    /// <summary>
    /// This has no {0}, so the rank passed to string.Format is ignored. A literal brace added to
    /// any memo would have to be doubled, or formatting the mail would throw.
    /// </summary>
    private static readonly Translated ThankYou = new(
        "함께해 주셔서 고마워요. 선물이에요!", "Thanks for playing. This is for you!", "感谢游玩，这是给你的！", "遊んでくれてありがとう。どうぞ！",
        "Cảm ơn bạn đã chơi. Quà cho bạn đây!", "Gracias por jugar. ¡Esto es para ti!", "Спасибо за игру. Это вам!",
        "Merci de jouer. C'est pour toi !", "شكرًا على اللعب. هذه لك!", "ขอบคุณ~ที่เล่น นี่~สำหรับ~คุณ!",
        "Danke fürs Spielen. Das ist für dich!");

    /// <summary>
    /// A topic without a case of its own gets the gift icon and "A gift" instead of an error, so a
    /// forgotten case shows up only in the wording. Take care with MailIcon.Coins: MailPages sends
    /// an unranked mail with that icon as a notice even if it carries goods, which is meant for
    /// adverts.
    /// </summary>
    public static MailTexts About(string topic) => topic switch
    {
        MailTopics.Welcome => new(MailIcon.Welcome, new(
            "환영합니다!", "Welcome!", "欢迎！", "ようこそ！", "Chào mừng!", "¡Te damos la bienvenida!",
            "Добро пожаловать!", "Bienvenue !", "أهلًا بك!", "ยินดี~ต้อนรับ!", "Willkommen!"), ThankYou),
        MailTopics.Advert => new(MailIcon.Coins, new(
            "광고 보상", "Advert reward", "广告奖励", "広告の報酬", "Thưởng quảng cáo", "Premio por anuncio",
            "Награда за рекламу", "Récompense de pub", "مكافأة الإعلان", "รางวัล~โฆษณา", "Werbebelohnung"), ThankYou),
        MailTopics.TreasureBox => new(MailIcon.Treasure, new(
            "보물 상자", "Treasure box", "宝箱", "宝箱", "Rương báu", "Cofre del tesoro",
            "Сундук с сокровищами", "Coffre au trésor", "صندوق الكنز", "หีบ~สมบัติ", "Schatztruhe"), YouWon),
        MailTopics.Raffle => new(MailIcon.Raffle, new(
            "추첨 당첨", "Raffle win", "抽奖中奖", "抽選に当選", "Trúng xổ số", "Premio del sorteo",
            "Выигрыш в розыгрыше", "Gain de la tombola", "فوز في السحب", "ถูก~รางวัล~จับฉลาก", "Verlosungsgewinn"), YouWon),
        MailTopics.GoldTrain => new(MailIcon.Train, new(
            "골드 열차", "Gold train", "黄金列车", "ゴールド列車", "Tàu vàng", "Tren del oro",
            "Золотой поезд", "Train d'or", "قطار الذهب", "รถไฟ~ทองคำ", "Goldzug"), YouWon),
        MailTopics.WeeklyRanking => new(MailIcon.WeeklyRanking, new(
            "주간 랭킹 보상", "Weekly ranking reward", "周排行奖励", "週間ランキング報酬", "Thưởng xếp hạng tuần", "Premio semanal",
            "Награда за неделю", "Prix de la semaine", "مكافأة الترتيب الأسبوعي", "รางวัล~อันดับ~สัปดาห์",
            "Wochenpreis"), YourPlace),
        MailTopics.MonthlyRanking => new(MailIcon.MonthlyRanking, new(
            "월간 랭킹 보상", "Monthly ranking reward", "月排行奖励", "月間ランキング報酬", "Thưởng xếp hạng tháng", "Premio mensual",
            "Награда за месяц", "Prix du mois", "مكافأة الترتيب الشهري", "รางวัล~อันดับ~เดือน", "Monatspreis"), YourPlace),
        MailTopics.ClubRanking => new(MailIcon.Club, new(
            "클럽 랭킹 보상", "Club ranking reward", "俱乐部排行奖励", "クラブランキング報酬", "Thưởng xếp hạng CLB", "Premio de clubes",
            "Награда клубу", "Prix des clubs", "مكافأة ترتيب الأندية", "รางวัล~อันดับ~คลับ", "Clubpreis"), YourPlace),
        _ => new(MailIcon.Gift, new(
            "선물", "A gift", "礼物", "プレゼント", "Quà tặng", "Un regalo",
            "Подарок", "Un cadeau", "هدية", "ของขวัญ", "Ein Geschenk"), ThankYou),
    };
}
