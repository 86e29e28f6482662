namespace NetWork;

/// <summary>The game server's catalogue of packs.</summary>
public sealed class ChargeMallResponse : Response
{
    public Data? data;

    public sealed class Data
    {
        public Commodity[]? list;
        public Config? config;
        public Commodity[]? season_card_list;
    }

    public sealed class Config
    {
        public string? diamond;
    }

    /// <summary>A pack that can be bought.</summary>
    public sealed class Commodity
    {
        public int id;
        public string? type;

        /// <summary>The price.</summary>
        public double amount;

        public Dictionary<string, double>? extra_items;
        public int posision;
        public int? first_buy;
        public string? productId;
        public string? productType;
        public int extra_recommend;

        public bool IsFirstBuy => first_buy > 0;

        public int UseChannelRecommend => extra_recommend > 0 ? 1 : 0;

        public double RewardCash => Extra("1");

        public double RewardDiamond => Extra("2");

        public double StartTime => Extra("start_time");

        public int PackId => (int)Extra("pack_id");

        public int CardNum => (int)Extra("card_number");

        private double Extra(string key) => extra_items?.GetValueOrDefault(key) ?? 0;
    }
}
