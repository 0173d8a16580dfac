namespace Brasswick.ContentBuild.Tables;

/// <summary>
/// Catches simplified characters in the traditional texts. It knows only the commonest ones that exist in simplified
/// writing alone; characters that both scripts share, such as 后, 干, 里 or 面, are left out on purpose.
/// </summary>
internal static class TraditionalScript
{
    private const string SimplifiedOnly =
        "这们来时说过还没对发会为国学经动进实现长问开关间么样种点头体电车门马东书见听觉让认识读谁请话语记设计论议该调资质费" +
        "买卖货贵钱银铁钢铜锁错钟锻炉厂场坏块军农业产乐亲仅从优众伤传侠战剑剧劳势务历压厅县号吗员响团园图圆圣处备够夹奖妇" +
        "孙宁宝宫寻导层岁岛币帅师带帮库应废异弃张弹强归当录总恶惊戏执扩扫扬护报拥择挂挡挤挥损换据摆敌数断无旧显晒晓杀杂权" +
        "条极构枪标栏树档桥梦检楼欢毕气汇汤沟泪泽洁浅测济浓润满灭灯灵灾炼烂热爱牵独猎献环画疗盐监盖盘矿码砖确礼离积称稳穷" +
        "竞笔笼筑签简粮紧红约级纪纯纸线练组细织终结绕给络绝统继续维绿编缘网罗罚职联肠胆胶脏脑脚舰艺节药获营萝蓝虑虫虽补" +
        "装观规视览训讲许访证评词译试诗详误课谈谢贝负财责败账贩购贴贸赏赔赚赛赞赢赶跃踪轨转轮软轻载较辆辈输边达迁运远违连" +
        "迟适选递遗邻酱释钓钥钩钻铃铅铺链销锅锈锋锐锤镇镜闪闭闯闲闹闻阀阁阅队阳阴阵阶际陆陈险随隐难雾顶项顺须顾顿预领频题" +
        "颜额风飞饥饭饮饰饱饼馆驱驶驾骑骗鱼鲜鸟鸡鸣鸭鹰黄龙齿龄个尽壮兴举丽严丧临义习乱争亏亚仓伞侣债储儿兰养兽册冻减凤击" +
        "创删别剥办劝励华协单卫变叠启围坚坠垒墙壳夺妆妈娱婴宪宽审宾寿将尔尘尝属岂岗岭庄庞惯愤懒户扑扰抚抢拟拣拦拨挣捞" +
        "捡摄摇摊撑敛斋斩旷晕晖暂术机欧残毁毙毡汉汹沦泼泻浆浇浊涛涝涡涤涨渐渔渗湿溃溅滚滞滤滥滨滩潜澜灿烁烛烦烧烫烬焕爷牺" +
        "犹状狈狞狭狮狱珑琼畅疮疯痒瘫皱盏盗着睁瞒矫矾础硕碍祷祸禅秽税窃窍窑窜窝竖笋笺筛筹箩篮篱类粪纠纤纬纱纲纳纵纷纹纺" +
        "纽绅绊绍绑绒绘绞绢绣绩绪绳绵绷绸综绽缀缅缆缉缎缓缔缚缝缠缩缴罢羡翘耸聋聪肃肤肾肿胀胁胜脐脓脱脸腾舆舱艰艳芜芦苍" +
        "苏苹茎荐荚荡荣荧莲萤萧萨蔷蕴虏虚虾蚀蚁蚂蚕蛮蝇蝉衔衬袄袜袭裤誉订讥讨讯讳讽诀诈诉诊诚诞询诱诸诺谅谊谋谎谐谓谜" +
        "谣谦谨谬谱贞贡贤贪贫贯贱贷贺贼贾赋赌赎赐赖赠赵趋践躯轧轩轰轴轿辅辉辑辖辞辩辽迈逊逻遥邮郑酝酿鉴针钉钝钞钦钧钮钳" +
        "铝铭铲铸锄锚锡锣锦键锯镀闷闸阔雏静顷顽颇颈颗颠颤飘饲饶饿馅驮驯驰驳驴驻驼骂骄骆验骏骚骤鲁鲸鳞鸥鸦鸽鹅麦齐龟决况凉净";

    private static readonly HashSet<char> Simplified = [.. SimplifiedOnly];

    /// <summary>Whether a sheet's column holds traditional Chinese.</summary>
    public static bool IsTraditional(string column) => column == "traditional" || column.EndsWith("_ct", StringComparison.Ordinal);

    /// <summary>The simplified characters in a text, each once, in the order in which they first appear.</summary>
    public static string SimplifiedIn(string text) => string.Concat(text.Where(Simplified.Contains).Distinct());
}
