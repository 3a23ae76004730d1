#!/usr/bin/env bash
# Builds the game, checks formatting, runs the tests, then starts the real program in a real window and checks
# that it drew its first screen. Needs only the .NET 10 SDK and a clone; installs Xvfb from Debian's packages
# when there is no display and it is missing.
set -euo pipefail
cd "$(dirname "$0")"

need_packages=()
command -v xvfb-run >/dev/null || need_packages+=(xvfb xauth)
command -v import >/dev/null || need_packages+=(imagemagick)
command -v xdotool >/dev/null || need_packages+=(xdotool)
# Emoji in names and notices come from the colour emoji font, which the text tests check.
fc-list 2>/dev/null | grep -qi 'color emoji' || need_packages+=(fonts-noto-color-emoji fontconfig)
[ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || [ -e /usr/lib/aarch64-linux-gnu/dri/swrast_dri.so ] ||
  need_packages+=(libgl1-mesa-dri libgl1 libegl1)
if [ ${#need_packages[@]} -gt 0 ]; then
  echo "Installing ${need_packages[*]}"
  sudo_cmd=""
  [ "$(id -u)" -eq 0 ] || sudo_cmd="sudo"
  $sudo_cmd apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $sudo_cmd apt-get install -y -qq "${need_packages[@]}" >/dev/null
fi

echo "== build"
dotnet build Zenvale.slnx -c Release -nologo -v quiet

echo "== format"
dotnet format Zenvale.slnx --verify-no-changes --no-restore

run_with_display() {
  if [ -n "${DISPLAY:-}" ]; then
    "$@"
  else
    xvfb-run -a -s "-screen 0 2560x1440x24" "$@"
  fi
}

echo "== tests"
# The race-mode journeys drive real races; they run in a second test host beside the rest, each host with its own
# display, and both logs are printed when both have ended.
journeys="FullyQualifiedName~Zenvale.Tests.Modes"
logs="$(mktemp -d)"
run_with_display dotnet test tests/Zenvale.Tests.csproj -c Release --no-build -nologo --filter "$journeys" \
  >"$logs/journeys.txt" 2>&1 &
journeys_pid=$!
rest_status=0
run_with_display dotnet test tests/Zenvale.Tests.csproj -c Release --no-build -nologo \
  --filter "FullyQualifiedName!~Zenvale.Tests.Modes" >"$logs/rest.txt" 2>&1 || rest_status=$?
journeys_status=0
wait "$journeys_pid" || journeys_status=$?
cat "$logs/rest.txt" "$logs/journeys.txt"
[ "$rest_status" -eq 0 ] && [ "$journeys_status" -eq 0 ]

echo "== the real window"
run_with_display bash tools/first-screen.sh
