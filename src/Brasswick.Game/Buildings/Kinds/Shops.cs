namespace Brasswick.Game.Buildings;

/// <summary>The Chinese restaurant.</summary>
internal sealed class Zhongcanting : Workplace;

/// <summary>The Western restaurant.</summary>
internal sealed class Xicanting : Workplace;

/// <summary>The Japanese restaurant.</summary>
internal sealed class Riliaodian : Workplace;

/// <summary>The cake shop.</summary>
internal sealed class Dangaodian : Workplace;

/// <summary>The apothecary.</summary>
internal sealed class Yaodian : Workplace;

/// <summary>The winery.</summary>
internal sealed class Jiuzhuang : Workplace;

/// <summary>The weapon shop.</summary>
internal sealed class Wuqidian : Workplace;

/// <summary>The armour shop.</summary>
internal sealed class Fangjudian : Workplace;

/// <summary>The shoe shop.</summary>
internal sealed class Xiedian : Workplace;

/// <summary>The hat shop.</summary>
internal sealed class Maozidian : Workplace;

/// <summary>The dessert shop.</summary>
internal sealed class Tianpindian : Workplace;
