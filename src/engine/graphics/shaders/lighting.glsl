// Sun, lamps, sky light, shadows and contact shading for lit surfaces.
#define MAX_LAMPS 4
#define MAX_BLOBS 8
// The sun and lamps are small discs, not points: a mirror-smooth surface spreads their highlight at least this much,
// and its peak is held to a few times a matt surface's light, so a clear coat shows a bright spot, not a blinding pin
// that the glow blows up into a white blob. The sharp mirror image of the sky comes from the reflection term.
#define MIN_LIGHT_ROUGHNESS 0.25
#define MAX_LIGHT_SPECULAR 6.0

uniform vec3 uSunLight;
uniform vec3 uAmbientSky;
uniform vec3 uAmbientEquator;
uniform vec3 uAmbientGround;
uniform float uReflectionIntensity;
uniform int uLampCount;
uniform vec4 uLampPosition[MAX_LAMPS];
uniform vec4 uLampColor[MAX_LAMPS];
uniform vec4 uLampDirection[MAX_LAMPS];
uniform int uBlobCount;
uniform vec4 uBlobs[MAX_BLOBS];
uniform float uReceiveShadows;

#ifdef SHADOWS
uniform sampler2DShadow uShadowMap;
uniform mat4 uShadowMatrix;
uniform vec4 uShadowParams;

float sunShadow(vec3 world, vec3 n)
{
    vec3 offsetWorld = world + n * uShadowParams.y;
    vec4 p = uShadowMatrix * vec4(offsetWorld, 1.0);
    vec3 c = p.xyz / p.w * 0.5 + 0.5;
    if (c.x <= 0.0 || c.x >= 1.0 || c.y <= 0.0 || c.y >= 1.0 || c.z >= 1.0) return 1.0;
    float texel = uShadowParams.x;
    float sum = 0.0;
    // Four rotated taps, each already a 2×2 filtered compare, give a soft edge at a quarter of the cost of nine.
    sum += texture(uShadowMap, vec3(c.xy + vec2(-0.6, -1.4) * texel, c.z - uShadowParams.z));
    sum += texture(uShadowMap, vec3(c.xy + vec2(1.4, -0.6) * texel, c.z - uShadowParams.z));
    sum += texture(uShadowMap, vec3(c.xy + vec2(0.6, 1.4) * texel, c.z - uShadowParams.z));
    sum += texture(uShadowMap, vec3(c.xy + vec2(-1.4, 0.6) * texel, c.z - uShadowParams.z));
    float s = sum * 0.25;
    float fade = smoothstep(0.85, 1.0, max(abs(c.x * 2.0 - 1.0), abs(c.y * 2.0 - 1.0)));
    return mix(s, 1.0, fade);
}
#endif

vec3 hemisphereAmbient(vec3 n)
{
    float up = n.y;
    vec3 top = mix(uAmbientEquator, uAmbientSky, saturate(up));
    vec3 bottom = mix(uAmbientEquator, uAmbientGround, saturate(-up));
    return up >= 0.0 ? top : bottom;
}

// Soft darkening under each nearby object, so nothing floats even with shadows off.
float contactShade(vec3 world, vec3 n)
{
    float shade = 1.0;
    for (int i = 0; i < MAX_BLOBS; i++)
    {
        if (i >= uBlobCount) break;
        vec4 b = uBlobs[i];
        vec2 d = world.xz - b.xz;
        float r = b.w;
        float h = world.y - b.y;
        // The soft patch reaches past the object's edge so it shows round its silhouette.
        float spread = 1.0 - smoothstep(0.0, 1.0, length(d) / (r * 1.5 + 0.6));
        float height = saturate(1.0 - abs(h) / (r * 0.8 + 0.3));
        shade *= 1.0 - 0.7 * spread * height * saturate(n.y * 0.7 + 0.3);
    }

    return shade;
}

float specularTerm(vec3 n, vec3 v, vec3 l, float roughness)
{
    vec3 h = normalize(v + l);
    float a = roughness * roughness;
    float a2 = a * a;
    float nh = saturate(dot(n, h));
    float d = nh * nh * (a2 - 1.0) + 1.0;
    float ndf = a2 / (PI * d * d);
    float k = a * 0.5;
    float nl = saturate(dot(n, l));
    float nv = saturate(dot(n, v)) + 1e-4;
    float vis = 0.25 / ((nl * (1.0 - k) + k) * (nv * (1.0 - k) + k));
    return ndf * vis;
}

vec3 shadeSurface(vec3 albedo, vec3 world, vec3 n, vec3 v, float gloss, float metal, float reflectivity)
{
    float roughness = clamp(1.0 - gloss, 0.04, 1.0);
    vec3 f0 = mix(vec3(0.04), albedo, metal);
    vec3 diffuseColor = albedo * (1.0 - metal);
    float nv = saturate(dot(n, v));
    vec3 fresnel = f0 + (1.0 - f0) * pow(1.0 - nv, 5.0) * (1.0 - roughness * 0.8);

    float shadow = 1.0;
#ifdef SHADOWS
    shadow = mix(1.0, sunShadow(world, n), uReceiveShadows);
#endif
    float contact = mix(1.0, contactShade(world, n), uReceiveShadows);

    vec3 l = uSunDirection;
    float nl = saturate(dot(n, l));
    vec3 sun = uSunLight * nl * shadow * contact;
    float lightRoughness = max(roughness, MIN_LIGHT_ROUGHNESS);
    vec3 colour = sun * (diffuseColor + fresnel * min(specularTerm(n, v, l, lightRoughness) * PI, MAX_LIGHT_SPECULAR));

    for (int i = 0; i < MAX_LAMPS; i++)
    {
        if (i >= uLampCount) break;
        vec3 toLamp = uLampPosition[i].xyz - world;
        float dist = length(toLamp);
        vec3 ll = toLamp / max(dist, 1e-4);
        float range = uLampPosition[i].w;
        float fall = saturate(1.0 - pow(dist / range, 4.0));
        fall = fall * fall / (dist * dist + 1.0);
        if (uLampDirection[i].w > -1.5)
        {
            float cosAngle = dot(-ll, uLampDirection[i].xyz);
            fall *= smoothstep(uLampDirection[i].w, uLampColor[i].w, cosAngle);
        }

        float lnl = saturate(dot(n, ll));
        float lampSpecular = min(specularTerm(n, v, ll, lightRoughness), MAX_LIGHT_SPECULAR);
        colour += uLampColor[i].rgb * fall * lnl * (diffuseColor + fresnel * lampSpecular);
    }

    float occlusion = contact * (0.75 + 0.25 * n.y * n.y);
    vec3 hemisphere = hemisphereAmbient(n);
    colour += hemisphere * diffuseColor * occlusion;
#ifndef NO_REFLECTION
    vec3 r = reflect(-v, n);
#ifdef ROUGH_REFLECTION
    // A fully rough surface sees a sky blurred all the way into the ambient light.
    vec3 env = hemisphere;
#else
    // Rough surfaces see a blurred sky: lean toward the ambient light and skip the fine detail.
    vec3 skyDir = normalize(mix(r, n, roughness * roughness));
#ifdef SKY_DETAIL
    vec3 env = mix(skyColor(skyDir, 1.0, 0.0), hemisphere, roughness);
#else
    vec3 env = mix(skyColor(skyDir, 0.0, 0.0), hemisphere, roughness);
#endif
#endif
    float horizonOcclusion = saturate(1.0 + 1.5 * dot(r, n));
    env *= horizonOcclusion * mix(1.0, shadow * contact, 0.5);
    colour += env * fresnel * uReflectionIntensity * reflectivity;
#endif
    return colour;
}
