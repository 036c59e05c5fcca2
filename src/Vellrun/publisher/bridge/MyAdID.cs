/*
 * Numbers the adverts so that ADsID.Code can turn a member into the code the SDK takes. A member
 * without a value of its own takes the one before plus one, so a member inserted in a run
 * renumbers those after it up to the next explicit value.
 */
namespace Vellrun;

/// <summary>The publisher's adverts. The value in decimal is the advert's code.</summary>
public enum MyAdID
{
    Video_50 = 50, Video_51, Video_52, Video_53, Video_54, Video_55, Video_56, Video_57, Video_58, Video_59, Video_60,
    Video_61, Video_62, Video_63, Video_64, Video_65, Video_66, Video_67, Video_68, Video_69, Video_70, Video_71, Video_72,
    Video_73, Video_74, Video_75, Video_76, Video_77, Video_78, Video_79, Video_80, Video_81, Video_82, Video_83, Video_84,
    Video_85, Video_86, Video_87, Video_88, Video_89, Video_90, Video_91, Video_92, Video_93, Video_94, Video_95, Video_96,

    InsertAd_Loading = 113,
    InsertAd_GameSucceed = 114,
    InsertAd_GameFaild = 131,
    InsertAd_NextLevel = 133,
    /// <summary>
    /// The explicit 118 restarts the count; without it this member would follow InsertAd_NextLevel
    /// as 134.
    /// </summary>
    InsertAd_118 = 118, InsertAd_119, InsertAd_120, InsertAd_121, InsertAd_122, InsertAd_123, InsertAd_124, InsertAd_125,
    InsertAd_160 = 160, InsertAd_161, InsertAd_162, InsertAd_163, InsertAd_164, InsertAd_165, InsertAd_166, InsertAd_167,
    InsertAd_168, InsertAd_169, InsertAd_170, InsertAd_171, InsertAd_172, InsertAd_173, InsertAd_174, InsertAd_175,

    Native_200 = 200, Native_201, Native_202, Native_203, Native_204, Native_205, Native_206, Native_207, Native_208,
    Native_209, Native_210, Native_211, Native_212, Native_213, Native_214, Native_215, Native_216, Native_217, Native_218,
    Native_219, Native_220, Native_221, Native_222, Native_223, Native_224, Native_225, Native_226, Native_227, Native_228,
    Native_229, Native_230,

    ContentAD_902 = 902, ContentAD_903, ContentAD_904, ContentAD_905, ContentAD_906, ContentAD_907,
    ContentAD_1007 = 1007, ContentAD_1008,
}
