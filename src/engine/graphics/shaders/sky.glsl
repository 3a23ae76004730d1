// The procedural sky, shared by the backdrop and by reflections on glossy surfaces. The stars and clouds are
// built in only where the sky has them (STARS, CLOUDS): software GL pays for every branch, taken or not.
uniform vec3 uSkyZenith;
uniform vec3 uSkyHorizon;
uniform vec3 uSkyGround;
uniform vec3 uSunDirection;
uniform vec3 uSunColor;
uniform float uSunSize;
uniform float uSunGlow;
uniform vec4 uClouds;
uniform vec3 uCloudColor;
uniform float uStars;
uniform float uSkyTime;

float cloudDensity(vec3 dir)
{
    if (dir.y <= 0.01) return 0.0;
    vec2 p = dir.xz / (dir.y + 0.08) * uClouds.y + vec2(uSkyTime * uClouds.z, 0.0);
    float n = valueNoise(p) * 0.5 + valueNoise(p * 2.03 + 7.1) * 0.25 + valueNoise(p * 4.1 + 3.3) * 0.125;
    n /= 0.875;
    float cover = uClouds.x;
    float d = smoothstep(1.0 - cover, 1.0 - cover + 0.35, n);
    return d * smoothstep(0.01, 0.15, dir.y);
}

vec3 skyGradient(vec3 dir)
{
    float up = dir.y;
    vec3 sky = mix(uSkyHorizon, uSkyZenith, pow(saturate(up), 0.5));
    vec3 ground = mix(uSkyHorizon, uSkyGround, saturate(-up * 6.0));
    return up >= 0.0 ? sky : ground;
}

// The sky as seen: with the sun's disc and its tight glow when sun is 1. Reflections pass 0, since lit surfaces
// already mirror the sun through their own highlight, and counting it twice glares.
vec3 skyColor(vec3 dir, float detail, float sun)
{
    dir = normalize(dir);
    vec3 c = skyGradient(dir);
    float sunDot = dot(dir, uSunDirection);
    float sunUp = saturate(uSunDirection.y * 4.0 + 0.3);
    c += uSunColor * uSunGlow * pow(saturate(sunDot), 12.0) * 0.25 * sunUp;
    c += uSunColor * uSunGlow * pow(saturate(sunDot), 200.0) * sunUp * sun;
    if (detail > 0.5)
    {
        float disc = smoothstep(cos(uSunSize), cos(uSunSize * 0.8), sunDot) * step(0.0, dir.y + 0.02);
        c += uSunColor * disc * 40.0 * sunUp * sun;
#ifdef STARS
        if (dir.y > 0.0)
        {
            vec2 cell = floor(vec2(atan(dir.z, dir.x), asin(dir.y)) * 180.0);
            float h = hash12(cell);
            float star = step(0.996, h) * (h - 0.996) * 250.0;
            c += vec3(star) * uStars * smoothstep(0.0, 0.2, dir.y);
        }
#endif
    }

#ifdef CLOUDS
    if (detail > 0.5)
    {
        float cloud = cloudDensity(dir);
        vec3 lit = uCloudColor * (0.75 + 0.5 * pow(saturate(sunDot), 4.0));
        c = mix(c, lit, cloud * 0.9);
    }
#endif

    return c;
}
