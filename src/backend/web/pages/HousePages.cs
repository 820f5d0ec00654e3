/*
 * Holds the notices, house rules and privacy texts and serves each as an HTML document in the
 * reader's language. Each text is an Article built once as a static field, with its title first
 * and its paragraphs after it. AddTo ties each page name to the Answer method of one Article, and
 * Answer picks the title and paragraphs for the language in the request. The articles are shared
 * by all requests and only read, so nothing has to be locked or copied.
 */
namespace EightSeats.Backend.Web.Pages;

/// <summary>The three pages to read that the game's settings lead to.</summary>
internal sealed class HousePages : IPageGroup
{
    /// <summary>
    /// The first argument is the title and the two after it are the paragraphs, in the order they
    /// are shown. Midnight and the free first change are plain words here, not values taken from
    /// the code that applies them. If either rule changes, the sentence has to be changed by hand
    /// in all eleven languages, or the page will promise something the game does not do.
    /// </summary>
    private static readonly Article Notice = new(
        new(
            KR: "공지",
            EN: "Notices",
            CN: "公告",
            JA: "お知らせ",
            VI: "Bản tin",
            ES: "Noticias",
            RU: "Новости",
            FR: "Annonces",
            AR: "الإعلانات",
            TH: "ประกาศ",
            DE: "Hinweise"),
        new(
            KR: "미션은 매일 자정에 새로 시작돼요. 보상은 그 전에 받으세요.",
            EN: "Missions start afresh every midnight, so claim your rewards before then.",
            CN: "任务每天午夜重置，请在此之前领取奖励。",
            JA: "ミッションは毎日0時にリセット。報酬はその前に受け取ろう。",
            VI: "Nhiệm vụ làm mới lúc nửa đêm, hãy nhận thưởng trước đó.",
            ES: "Las misiones se renuevan a medianoche: cobra antes tus premios.",
            RU: "Задания обновляются в полночь, заберите награды до неё.",
            FR: "Les missions repartent à minuit : prends tes récompenses avant.",
            AR: "تتجدد المهام كل منتصف ليل، فاستلم جوائزك قبل ذلك.",
            TH: "ภารกิจ~เริ่ม~ใหม่~ทุก~เที่ยงคืน รับ~รางวัล~ก่อน~หน้า~นั้น",
            DE: "Missionen beginnen um Mitternacht neu. Hol dir deine Belohnungen vorher."),
        new(
            KR: "닉네임, 클럽 이름, 국기는 첫 변경이 무료예요.",
            EN: "Your first change of nickname, club name and flag is free.",
            CN: "首次修改昵称、俱乐部名称和旗帜免费。",
            JA: "ニックネーム、クラブ名、国旗は初回の変更が無料です。",
            VI: "Lần đầu đổi biệt danh, tên câu lạc bộ và cờ là miễn phí.",
            ES: "El primer cambio de apodo, nombre del club y bandera es gratis.",
            RU: "Первая смена ника, названия клуба и флага бесплатна.",
            FR: "Le premier changement de pseudo, de nom de club et de drapeau est gratuit.",
            AR: "أول تغيير للاسم واسم النادي والعلم مجاني.",
            TH: "เปลี่ยน~ชื่อเล่น ชื่อ~คลับ และ~ธง~ครั้ง~แรก~ฟรี",
            DE: "Die erste Änderung von Spitzname, Clubname und Flagge ist gratis."));

    /// <summary>
    /// A title and three paragraphs. The five minutes after which stakes come back is written out
    /// as a word or a digit in each translation and is not filled in from a setting, so a change to
    /// that delay does not reach this page by itself. The first paragraph names the three kinds of
    /// goods that players hold, so a new kind would need a mention here too. In the Thai strings, ~
    /// stands between words that have no space between them, so keep to that when editing them.
    /// </summary>
    private static readonly Article Rules = new(
        new(
            KR: "운영 정책",
            EN: "House rules",
            CN: "运营规则",
            JA: "運営ルール",
            VI: "Nội quy",
            ES: "Normas",
            RU: "Правила",
            FR: "Règlement",
            AR: "القواعد",
            TH: "กติกา",
            DE: "Regeln"),
        new(
            KR: "골드, 다이아, 열쇠는 게임 속 재화이며 실제 돈이 아니에요.",
            EN: "Gold, diamonds and keys are play money. Nothing here costs or pays real money.",
            CN: "金币、钻石和钥匙都是游戏币，不涉及真实金钱。",
            JA: "ゴールド、ダイヤ、カギはゲーム内のもので、本物のお金ではありません。",
            VI: "Vàng, kim cương và chìa khóa chỉ để chơi, không phải tiền thật.",
            ES: "El oro, los diamantes y las llaves son de juguete. Aquí no hay dinero real.",
            RU: "Золото, алмазы и ключи игровые. Настоящих денег здесь нет.",
            FR: "L’or, les diamants et les clés sont fictifs. Aucun argent réel n’est en jeu.",
            AR: "الذهب والألماس والمفاتيح للعب فقط، ولا مال حقيقيًا هنا.",
            TH: "ทอง เพชร และ~กุญแจ~ใช้~ใน~เกม~เท่านั้น ไม่มี~เงิน~จริง",
            DE: "Gold, Diamanten und Schlüssel sind Spielgeld. Um echtes Geld geht es nie."),
        new(
            KR: "끝나지 않은 판의 베팅은 5분 뒤에 돌려받아요.",
            EN: "The stakes of a round that never ends come back after five minutes.",
            CN: "未结算的对局，赌注将在五分钟后退还。",
            JA: "終わらなかった勝負の賭け金は5分後に戻ります。",
            VI: "Tiền cược của ván không kết thúc được hoàn lại sau năm phút.",
            ES: "Las apuestas de una ronda sin terminar se devuelven a los cinco minutos.",
            RU: "Ставки незавершённого раунда возвращаются через пять минут.",
            FR: "Les mises d’une manche inachevée sont rendues après cinq minutes.",
            AR: "تُعاد رهانات الجولة غير المكتملة بعد خمس دقائق.",
            TH: "เดิมพัน~ของ~รอบ~ที่~ไม่~จบ~จะ~คืน~ใน~ห้า~นาที",
            DE: "Die Einsätze einer nicht beendeten Runde kommen nach fünf Minuten zurück."),
        new(
            KR: "서로 친절하게! 벌칙은 누구나 거절할 수 있어요.",
            EN: "Be kind to each other. Anyone may turn a forfeit down.",
            CN: "请友善相待。任何人都可以拒绝惩罚。",
            JA: "仲良く遊ぼう。罰ゲームは誰でも断れます。",
            VI: "Hãy tử tế với nhau. Ai cũng có thể từ chối hình phạt.",
            ES: "Trataos bien. Cualquiera puede rechazar una prenda.",
            RU: "Будьте добры друг к другу. От фанта всегда можно отказаться.",
            FR: "Soyez gentils. Chacun peut refuser un gage.",
            AR: "كونوا لطفاء. يحق لأي لاعب رفض العقوبة.",
            TH: "ใจดี~ต่อ~กัน ทุกคน~ปฏิเสธ~บทลงโทษ~ได้",
            DE: "Seid nett zueinander. Jeder darf eine Aufgabe ablehnen."));

    /// <summary>
    /// These three paragraphs state how the server behaves: where the data is kept, what other
    /// players can see, and that the connection is not encrypted. Nothing checks them against the
    /// code. Whoever changes what a profile or a room shows to others, or how phones connect, has
    /// to update the matching paragraph in every language as well.
    /// </summary>
    private static readonly Article Privacy = new(
        new(
            KR: "개인정보",
            EN: "Privacy",
            CN: "隐私",
            JA: "プライバシー",
            VI: "Riêng tư",
            ES: "Privacidad",
            RU: "Данные",
            FR: "Vie privée",
            AR: "الخصوصية",
            TH: "ความ~เป็น~ส่วนตัว",
            DE: "Datenschutz"),
        new(
            KR: "계정, 재화, 게임 기록은 서버를 실행하는 컴퓨터에 저장돼요.",
            EN: "Your account, balances and results are kept on the computer that runs the server.",
            CN: "你的账号、余额和战绩保存在运行服务器的电脑上。",
            JA: "アカウント、残高、戦績はサーバーを動かすコンピューターに保存されます。",
            VI: "Tài khoản, số dư và kết quả được lưu trên máy chạy máy chủ.",
            ES: "Tu cuenta, saldos y resultados se guardan en el equipo del servidor.",
            RU: "Аккаунт, баланс и результаты хранятся на компьютере с сервером.",
            FR: "Ton compte, tes soldes et tes résultats restent sur l’ordinateur du serveur.",
            AR: "يُحفظ حسابك وأرصدتك ونتائجك على الحاسوب الذي يشغّل الخادم.",
            TH: "บัญชี ยอดเงิน และ~ผล~การเล่น~เก็บ~ไว้~ใน~เครื่อง~ที่~เปิด~เซิร์ฟเวอร์",
            DE: "Konto, Guthaben und Ergebnisse liegen auf dem Computer, auf dem der Server läuft."),
        new(
            KR: "다른 플레이어는 내 프로필과 전적을, 같은 방에서는 재화도 볼 수 있어요.",
            EN: "Other players see your profile and results, and those in your room your balances too.",
            CN: "其他玩家能看到你的资料和战绩，同房间的人还能看到余额。",
            JA: "他の人にはプロフィールと戦績が、同じ部屋の人には残高も見えます。",
            VI: "Người khác thấy hồ sơ và kết quả của bạn, người cùng phòng thấy cả số dư.",
            ES: "Los demás ven tu perfil y resultados; los de tu sala, también tus saldos.",
            RU: "Другие видят ваш профиль и результаты, а соседи по комнате ещё и баланс.",
            FR: "Les autres voient ton profil et tes résultats ; ceux de ton salon, tes soldes aussi.",
            AR: "يرى الآخرون ملفك ونتائجك، ومن في غرفتك يرون أرصدتك أيضًا.",
            TH: "ผู้เล่น~อื่น~เห็น~โปรไฟล์~และ~ผล~การเล่น คน~ใน~ห้อง~เห็น~ยอดเงิน~ด้วย",
            DE: "Andere sehen dein Profil und deine Ergebnisse, im selben Raum auch dein Guthaben."),
        new(
            KR: "연결은 암호화되지 않아요. 믿을 수 있는 네트워크에서 플레이하세요.",
            EN: "The connection is not encrypted, so play on a network that you trust.",
            CN: "连接未加密，请在可信的网络中游玩。",
            JA: "通信は暗号化されません。信頼できるネットワークで遊んでください。",
            VI: "Kết nối không được mã hóa, hãy chơi trên mạng đáng tin cậy.",
            ES: "La conexión no está cifrada: juega en una red de confianza.",
            RU: "Соединение не шифруется, играйте в надёжной сети.",
            FR: "La connexion n’est pas chiffrée : joue sur un réseau de confiance.",
            AR: "الاتصال غير مشفّر، فالعب على شبكة تثق بها.",
            TH: "การ~เชื่อมต่อ~ไม่ได้~เข้ารหัส ควร~เล่น~ใน~เครือข่าย~ที่~ไว้ใจ~ได้",
            DE: "Die Verbindung ist unverschlüsselt. Spiele in einem Netz, dem du vertraust."));

    /// <summary>
    /// Each handler is a method bound to one Article, so the three pages share the same code and
    /// differ only in the texts behind it. A further page needs a new Article field and one more
    /// line here.
    /// </summary>
    public void AddTo(PageTable pages)
    {
        pages.Document("welcome.php", Notice.Answer);
        pages.Document("rules.php", Rules.Answer);
        pages.Document("privacy.php", Privacy.Answer);
    }

    /// <summary>
    /// Because Paragraphs is a params list, an article can be written as a title followed by any
    /// number of translated texts, with no list around them. The title and the paragraphs have the
    /// same type, so the compiler does not notice if they are given in the wrong order: the first
    /// one simply becomes the title. An article with a title alone also compiles and gives a page
    /// without paragraphs.
    /// </summary>
    private sealed record Article(Translated Title, params IReadOnlyList<Translated> Paragraphs)
    {
        public Document Answer(PageCall call)
        {
            // The language comes with each request and is passed on unchecked, so what a missing
            // or unknown one leads to is up to Translated.In. Title and paragraphs use the same
            // value, which keeps a page in one language as far as its texts allow.
            string locale = call.Query.Text("lan");
            // Select is lazy, so the paragraphs are translated as Html goes through them, in the
            // order they were declared. For Notice that is one title and two paragraphs.
            return Document.Html(Title.In(locale), Paragraphs.Select(text => text.In(locale)));
        }
    }
}
