namespace Brinewick.Game.Foundation;

/// <summary>
/// The numbers of the text table's lines that the code asks for by name, each named by what it says (English
/// wording in the comments where the name shortens it). Rows of the game's catalogs carry their own text numbers.
/// </summary>
public static class TextIds
{
    public const int Staff = 1;
    public const int Hiring = 2;

    /// <summary>"Remaining resets : {value01}".</summary>
    public const int RemainingResets = 4;

    /// <summary>"Ticket Sales", the selling skill.</summary>
    public const int TicketSalesSkill = 7;

    /// <summary>"Promotion", the promoting skill.</summary>
    public const int PromotionSkill = 8;

    /// <summary>"Cleaning", the cleaning skill.</summary>
    public const int CleaningSkill = 9;

    public const int Career = 10;
    public const int DailyWage = 11;
    public const int Hire = 12;
    public const int Hired = 13;
    public const int ResetCandidates = 15;
    public const int Unlock = 16;
    public const int WeeklyResetsRefillEveryMonday = 17;
    public const int TicketBooth = 18;
    public const int TicketPrice = 19;
    public const int Assign = 21;
    public const int Release = 22;
    public const int Vacant = 23;
    public const int ExpandPosition = 24;
    public const int Janitor = 25;

    /// <summary>"Promotion", the job's tab.</summary>
    public const int Promotion = 26;

    public const int SelectAStaffMemberToAssign = 27;
    public const int Fire = 28;
    public const int TankManagement = 29;

    /// <summary>"Freshwater Tank (Lv.{value01})".</summary>
    public const int FreshwaterTankLevel = 30;

    /// <summary>"Can Display: {value01}/{value02} Fish".</summary>
    public const int CanDisplayFish = 31;

    /// <summary>"Obtained : {value01}".</summary>
    public const int Obtained = 32;

    /// <summary>"Generation Time: {value01} sec".</summary>
    public const int GenerationTime = 33;

    public const int FishManageValue = 34;
    public const int DecoManageValue = 35;
    public const int Upgrade = 36;

    /// <summary>"Rank {value01} or Higher".</summary>
    public const int RankOrHigher = 37;

    /// <summary>"Saltwater Tank (Lv.{value01})".</summary>
    public const int SaltwaterTankLevel = 38;

    /// <summary>"[Weekday]", the calendar legend's tag.</summary>
    public const int WeekdayTag = 42;

    public const int JustAnOrdinaryDay = 43;

    /// <summary>"[Weekend]".</summary>
    public const int WeekendTag = 44;

    public const int MoreVisitorsOnWeekends = 45;

    /// <summary>"[Festival]".</summary>
    public const int FestivalTag = 46;

    public const int InviteACelebrityForAShow = 47;

    /// <summary>"Investment Failed...".</summary>
    public const int InvestmentFailed = 71;

    /// <summary>"Investment Secured!".</summary>
    public const int InvestmentSecured = 72;

    /// <summary>"[Invest]".</summary>
    public const int InvestTag = 48;

    public const int ReceiveAnInvestmentEvaluation = 49;
    public const int DailySettlement = 50;
    public const int TicketSales = 51;
    public const int Tips = 52;
    public const int ParkIncome = 53;

    /// <summary>"Park Shops", the shop panel's title.</summary>
    public const int ParkShops = 39;

    public const int ConvenienceStore = 40;
    public const int DailyIncome = 41;
    public const int MagicianLulu = 78;
    public const int ChooseACelebrityToInvite = 79;
    public const int IdolGroupWavelets = 80;
    public const int TopStarRay = 81;

    /// <summary>"[No Celebrity Selected]\nOpen anyway?".</summary>
    public const int NoCelebritySelected = 242;

    /// <summary>"Invite {value01}\nand open right away?".</summary>
    public const int InviteAndOpenRightAway = 243;

    public const int BurgerJoint = 244;
    public const int IceCreamTruck = 245;
    public const int BalloonStore = 246;
    public const int HatStore = 247;
    public const int GiftShop = 248;
    public const int RentalFee = 54;
    public const int StaffWages = 55;
    public const int NetProfit = 56;

    /// <summary>"Today's Visitors: {value01}".</summary>
    public const int TodaysVisitors = 57;

    public const int Ok = 58;
    public const int Cancel = 59;
    public const int Close = 60;
    public const int Yes = 61;
    public const int No = 62;
    public const int Buy = 63;
    public const int Sell = 64;
    public const int FishingSuccess = 65;

    /// <summary>"The fish got away...".</summary>
    public const int FishGotAway = 66;

    public const int Keep = 67;
    public const int NewFishDiscovered = 68;
    public const int SpecialFish = 69;
    public const int Hospital = 84;
    public const int SmallHospital = 85;
    public const int LargeHospital = 86;
    public const int Free = 87;

    /// <summary>"Do you want to quit the game?".</summary>
    public const int QuitTheGame = 88;

    public const int OnVacation = 89;

    /// <summary>"Another year gone, just studying for exams...", the opening comic's first caption.</summary>
    public const int AnotherYearOfExams = 90;

    /// <summary>"Failed again... What am I even doing?".</summary>
    public const int FailedAgain = 91;

    /// <summary>"I've loved fish ever since I was little...".</summary>
    public const int LovedFishSinceLittle = 92;

    /// <summary>"Yeah... I'm done with this exhausting exam life".</summary>
    public const int ImDoneWithExamLife = 93;

    /// <summary>"Pearl", the premium currency and the shop's title.</summary>
    public const int Pearl = 95;

    public const int Popularity = 99;
    public const int OpenAquarium = 101;
    public const int ManageValue = 102;

    /// <summary>"Welcome to your very own aquarium!".</summary>
    public const int WelcomeToYourAquarium = 104;

    /// <summary>"Catch fish, put them on display and welcome your visitors".</summary>
    public const int CatchDisplayAndWelcome = 105;

    /// <summary>"Let's start by going fishing!".</summary>
    public const int StartByGoingFishing = 106;

    /// <summary>"Buy some bait".</summary>
    public const int BuySomeBait = 107;

    /// <summary>"Hold the button and release it to cast your line".</summary>
    public const int HoldAndReleaseToCast = 108;

    /// <summary>"Keep the fish you caught".</summary>
    public const int KeepTheFishYouCaught = 109;

    /// <summary>"Put your fish on display in the tank".</summary>
    public const int PutYourFishOnDisplay = 110;

    /// <summary>"Open the aquarium for the day".</summary>
    public const int OpenTheAquariumForTheDay = 111;

    /// <summary>"Tap a visitor's ticket to sell it".</summary>
    public const int TapATicketToSellIt = 112;

    /// <summary>"Tutorial Complete!".</summary>
    public const int TutorialComplete = 113;
    public const int TryChangingTheGameSpeed = 114;

    /// <summary>"- Increases the chance of catching Special Fish".</summary>
    public const int MoreSpecialFish = 134;

    public const int CannotUpgradeFurther = 137;

    /// <summary>"Your Rank is too low. Secure an investment first.".</summary>
    public const int RankTooLow = 138;

    public const int NotEnoughGold = 139;
    public const int NotEnoughPearls = 140;
    public const int ExpandTank = 141;
    public const int PearlMogul = 142;
    public const int PearlMaker = 143;

    /// <summary>"Increases Max Fish on Display".</summary>
    public const int MoreFishOnDisplay = 144;

    public const int MorePearlsFromShells = 145;
    public const int ShorterPearlCooldown = 146;
    public const int UnavailableWhileFishing = 147;

    /// <summary>"The tank is full. Please expand it".</summary>
    public const int TankIsFull = 148;

    /// <summary>"On Display: {value01} (Owned: {value02})".</summary>
    public const int OnDisplayOwned = 149;

    public const int RequirementsNotMet = 150;

    /// <summary>"The fish tank is too small".</summary>
    public const int TankTooSmall = 151;

    public const int NotEnoughBait = 152;

    /// <summary>"Too tired... Not enough Heart".</summary>
    public const int TooTired = 153;

    public const int UnavailableDuringTutorial = 154;
    public const int NotEnoughSpaceInTheStaffRoom = 155;
    public const int Ticketing = 156;
    public const int Cleaning = 157;
    public const int Promoting = 158;

    /// <summary>"Do you want to expand the staff room?".</summary>
    public const int ExpandStaffRoom = 159;

    public const int InvestmentEvaluation = 160;
    public const int PublicHoliday = 161;

    /// <summary>"It's a festival! Invite a celebrity to the park".</summary>
    public const int ItsAFestival = 162;

    public const int Saturday = 163;

    /// <summary>"It's the weekend! Expect lots of visitors".</summary>
    public const int ItsTheWeekend = 164;

    public const int Sunday = 165;

    /// <summary>"The busiest day of the weekend!".</summary>
    public const int BusiestDayOfTheWeekend = 166;

    public const int Weekday = 167;

    /// <summary>"Let's Do Our Best Today!".</summary>
    public const int LetsDoOurBest = 168;

    /// <summary>"I loved how clean it was", a review.</summary>
    public const int LovedHowClean = 177;

    /// <summary>"It was way too dirty here", a review.</summary>
    public const int WayTooDirty = 206;

    /// <summary>"Today, investors will come in to do an investment evaluation! …".</summary>
    public const int InvestorsComeToday = 227;

    /// <summary>"※ Unlimited on weekends and holidays".</summary>
    public const int UnlimitedOnWeekendsAndHolidays = 228;

    /// <summary>"It's festival day! Invite a celebrity to the park for a show …".</summary>
    public const int ItsFestivalDay = 229;

    /// <summary>"Today is Saturday. Would you like to open right away?".</summary>
    public const int TodayIsSaturday = 230;

    /// <summary>"Today is Sunday. Would you like to open right away?".</summary>
    public const int TodayIsSunday = 231;

    /// <summary>"※ Vacations Left This Month: {value01}".</summary>
    public const int VacationsLeftThisMonth = 232;

    /// <summary>"Today's a weekday. Would you like to open right away?".</summary>
    public const int TodayIsAWeekday = 233;

    /// <summary>"The Small Hospital takes 1 day for recovery Do you want to check in?".</summary>
    public const int SmallHospitalTakesADay = 234;

    /// <summary>"The Large Hospital allows immediate discharge Do you want to check in?".</summary>
    public const int LargeHospitalDischargesAtOnce = 235;

    /// <summary>"You've used up all your vacation days this month".</summary>
    public const int NoVacationDaysLeft = 308;

    public const int AlreadyTicketing = 314;
    public const int AlreadyCleaning = 315;
    public const int Loading = 318;

    /// <summary>"({value01})", a worker's age after the name.</summary>
    public const int AgeInBrackets = 320;

    /// <summary>"Thank you!!".</summary>
    public const int ThankYou = 354;

    public const int ImageSaved = 355;

    /// <summary>"Cannot be changed while open".</summary>
    public const int CannotBeChangedWhileOpen = 357;

    public const int PhotoReward = 359;

    /// <summary>"I am a big fan of Aqua TV!".</summary>
    public const int BigFanOfAquaTv = 361;

    public const int Save = 370;
    public const int ReturnWallet = 372;

    /// <summary>"Subscribe and Like Please ^^".</summary>
    public const int SubscribeAndLike = 373;

    /// <summary>"Deepsea tank (Lv.{value01})".</summary>
    public const int DeepseaTankLevel = 421;

    /// <summary>"Wow, I am impressed.", the first of the five congratulation lines of the ending comic.</summary>
    public const int WowIAmImpressed = 424;

    /// <summary>"Are you enjoying your aquarium?\nPlease leave us a review in the store!", the store-review request.</summary>
    public const int EnjoyingYourAquarium = 429;

    public const int CatchAFish = 445;
    public const int DisplayAFish = 446;
    public const int OpenTheAquarium = 447;
    public const int TapToCollectTickets = 448;
    public const int HireAWorker = 449;
    public const int AssignATicketWorker = 450;
    public const int PickUpTrash = 451;

    /// <summary>"Place an Aquatic Plant in the Tank".</summary>
    public const int PlaceAnAquaticPlant = 452;
    public const int ReachRank2 = 453;
    public const int UpgradeTankSize = 454;
    public const int AssignACleaningWorker = 455;
    public const int BuyWallpaper = 456;
    public const int CollectHeartsFromGuests = 457;
    public const int BuyATrashBin = 458;
    public const int ReachRank3 = 459;
    public const int CatchASpecialFish = 460;
    public const int CollectTipsFromGuests = 461;
    public const int AssignAPromotionWorker = 462;
    public const int OpenAShopInThePark = 463;
    public const int Assign2TicketWorkers = 464;
    public const int ReachRank5 = 465;
    public const int ClaimReward = 466;
    public const int Guide = 477;

    /// <summary>"It's a Sunny Day Today".</summary>
    public const int SunnyDayToday = 492;

    public const int RainIsExpectedToday = 493;

    /// <summary>"Handful of Pearls", the shop's first pack.</summary>
    public const int HandfulOfPearls = 494;

    /// <summary>"Pouch of Pearls", the shop's second pack.</summary>
    public const int PouchOfPearls = 495;

    /// <summary>"Chest of Pearls", the shop's third pack.</summary>
    public const int ChestOfPearls = 496;

    public const int FreePearls = 497;

    public const int ResetAvailable = 505;
    public const int AvailableNow = 506;
    public const int WatchAnAdToReset = 507;

    /// <summary>"{value01} Days Left".</summary>
    public const int DaysLeft = 508;

    /// <summary>"Available in {value01} Days".</summary>
    public const int AvailableInDays = 509;

    /// <summary>"Purchase was not reset\nPlease try again later": the store is not ready.</summary>
    public const int PurchaseNotReady = 510;

    /// <summary>"Product is not ready\nPlease try again later".</summary>
    public const int ProductNotReady = 511;

    /// <summary>"Purchase Complet!".</summary>
    public const int PurchaseComplete = 512;

    /// <summary>"{value01} (Owned {value02})".</summary>
    public const int CountOwned = 513;

    /// <summary>"Grows pearls over time\nTap it when it opens to collect them".</summary>
    public const int PearlShellGrowsPearls = 515;

    public const int DisplayThePearlShellFirst = 516;

    /// <summary>"Your save was damaged. It was set aside and the last good backup was restored."</summary>
    public const int SaveRestoredFromBackup = 901;

    /// <summary>"Your save was damaged and no good backup was found, so a new game begins. ..."</summary>
    public const int SaveDamagedNewGame = 902;

    /// <summary>"Progress cannot be saved: the disk is full."</summary>
    public const int CannotSaveDiskFull = 903;

    /// <summary>"Progress cannot be saved: the save file cannot be written."</summary>
    public const int CannotSaveFile = 904;

    /// <summary>"The picture could not be saved."</summary>
    public const int PictureNotSaved = 905;

    /// <summary>"Saltwater Tank Open!".</summary>
    public const int SaltwaterTankOpen = 70;

    /// <summary>"Deepsea tank open!".</summary>
    public const int DeepseaTankOpen = 422;

    /// <summary>"Ticket revenue is too low".</summary>
    public const int TicketRevenueTooLow = 236;

    /// <summary>"Please pay more attention to the fish tank".</summary>
    public const int MindTheFishTank = 2362;

    /// <summary>"Management must be at least {value01} or above".</summary>
    public const int ManagementAtLeast = 2363;

    /// <summary>"This is worth investing in!".</summary>
    public const int WorthInvestingIn = 237;

    /// <summary>"You need to hire more staff".</summary>
    public const int HireMoreStaff = 238;

    /// <summary>"Don’t you need more staff?".</summary>
    public const int NeedMoreStaff = 2382;

    /// <summary>"I think there needs to be at least {value01} staff or above".</summary>
    public const int StaffAtLeast = 2383;

    /// <summary>"The staff service is excellent".</summary>
    public const int StaffServiceExcellent = 239;

    /// <summary>"Cleanliness should be your top priority".</summary>
    public const int CleanlinessFirst = 240;

    /// <summary>"Not sure if this is an aquarium or a dump".</summary>
    public const int AquariumOrDump = 2402;

    /// <summary>"You need at least 0 or more cleanliness points".</summary>
    public const int CleanlinessAtLeastZero = 2403;

    /// <summary>"I like how clean it is".</summary>
    public const int LikeHowClean = 241;

    /// <summary>"Investment Evaluation in Progress".</summary>
    public const int EvaluationInProgress = 309;

    /// <summary>"Checking Aquarium Management Status".</summary>
    public const int CheckingManagement = 310;

    /// <summary>"Checking customer satisfaction".</summary>
    public const int CheckingSatisfaction = 311;

    /// <summary>"Checking account balance".</summary>
    public const int CheckingBalance = 312;

    /// <summary>"Checking Revenue".</summary>
    public const int CheckingRevenue = 313;

    /// <summary>"An old aquarium by the sea, closed for years...", the comic's caption of the empty aquarium.</summary>
    public const int ComicOldAquarium = 916;

    /// <summary>"It's empty... but it could be wonderful!".</summary>
    public const int ComicItCouldBeWonderful = 917;

    public const int ComicGotOne = 918;

    /// <summary>"Welcome! You're my very first fish.".</summary>
    public const int ComicMyVeryFirstFish = 919;

    /// <summary>"And so, a new aquarium opened its doors.".</summary>
    public const int ComicAquariumOpens = 920;

    /// <summary>"Design", a role in the credits.</summary>
    public const int CreditDesign = 921;

    /// <summary>"Code", a role in the credits.</summary>
    public const int CreditCode = 922;

    public const int CreditArtByCode = 923;
    public const int CreditMusicByCode = 924;

    /// <summary>"The Brinewick team", who holds every role in the credits.</summary>
    public const int CreditTeam = 925;

    public const int ThankYouForPlaying = 926;

    /// <summary>"Tap here to return to your aquarium", the credits' closing line.</summary>
    public const int ReturnToYourAquarium = 927;

    /// <summary>"Let's start over", the second line of the hero's decision.</summary>
    public const int LetsStartOver = 931;

    /// <summary>"Wallpaper", the caption of the wallpaper page.</summary>
    public const int WallpaperCaption = 880;

    /// <summary>"Floor", the caption of the floor page.</summary>
    public const int FloorCaption = 881;

    /// <summary>"Furniture", the caption of the furniture page.</summary>
    public const int FurnitureCaption = 882;

    /// <summary>"Equip", the button that puts an owned wallpaper or floor in the hall.</summary>
    public const int Equip = 883;

    /// <summary>"In Use", said of the wallpaper or floor in the hall.</summary>
    public const int InUse = 884;

    /// <summary>"Store", the title of the offline store's purchase dialog.</summary>
    public const int Store = 860;

    /// <summary>"This build takes no payment.\nConfirm to receive it for free.", the offline store's statement.</summary>
    public const int NoPaymentTaken = 861;

    /// <summary>"Pearl Packs", the shop's first tab.</summary>
    public const int PearlPacks = 862;

    public const int Options = 75;
    public const int Music = 76;
    public const int SoundEffects = 77;
    public const int Language = 82;
    public const int Coupon = 83;

    /// <summary>"The game will close to apply the language\nPlease start it again".</summary>
    public const int LanguageAppliesAfterRestart = 517;

    /// <summary>"The language is already applied".</summary>
    public const int LanguageAlreadyApplied = 518;

    /// <summary>"Enter a coupon code", the coupon field's hint.</summary>
    public const int EnterCouponCode = 519;

    /// <summary>"Redeem", the coupon window's confirm button.</summary>
    public const int Redeem = 520;

    public const int Achievements = 521;

    /// <summary>"Invalid coupon code": the backend refused the code as malformed, expired or used.</summary>
    public const int InvalidCouponCode = 522;

    /// <summary>"Invalid coupon": the backend knows no such code.</summary>
    public const int InvalidCoupon = 523;

    /// <summary>"Support", the options button that writes to the support e-mail.</summary>
    public const int Support = 932;

    /// <summary>"On", a switch's on side.</summary>
    public const int SwitchOn = 933;

    /// <summary>"Off", a switch's off side.</summary>
    public const int SwitchOff = 934;

    /// <summary>"Locked", an achievement not reached yet.</summary>
    public const int AchievementLocked = 935;

    /// <summary>"Achieved", an achievement reached.</summary>
    public const int AchievementAchieved = 936;

    /// <summary>The first achievement's name ("First Catch"); the other four follow it.</summary>
    public const int FirstAchievementName = 937;

    /// <summary>The first achievement's line ("Catch your first fish"); the other four follow it.</summary>
    public const int FirstAchievementLine = 942;

    /// <summary>"Reward Break", the title of a house break.</summary>
    public const int RewardBreak = 885;

    /// <summary>"Reward in {value01} s", a break's countdown.</summary>
    public const int RewardInSeconds = 886;

    /// <summary>"Reward earned! Close to collect it".</summary>
    public const int RewardEarnedCloseToCollect = 887;

    public const int CloseNowAndTheRewardIsLost = 888;
}
