using NetWork;

/// <summary>The callback types of the payment side.</summary>
public static class CallbackDef
{
    public delegate void OnCallBackParams0();

    public delegate void OnCallBackParams1(int value);

    public delegate void OnCallBackParams1_F(float value);

    public delegate void OnCallBackParams2(SceneObject sceneObject);

    public delegate void OnCallBack1String(string text);

    public delegate void OnCallBackParams1_Commodity(Commodity commodity);

    public delegate Response? OnCallBackResp(string json);

    public delegate Response? OnCallBackResp2(string api, string json);

    public delegate void OnCallBackParamResp(Response response);
}
