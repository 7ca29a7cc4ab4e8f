# Sourced by the other scripts.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
virtual_display_packages=(xvfb xauth)
# Arabic, Thai and the rest come from the core Noto fonts, Chinese and Japanese from the CJK ones.
font_packages=(fonts-noto-core fonts-noto-cjk)

# Installs those of the given Debian packages that are missing. Elsewhere it does nothing.
need() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null | grep -x installed >/dev/null || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

build() {
  dotnet build "$root/$1" --configuration Release --verbosity quiet --nologo >&2
}

# Runs the workbench, on a virtual display if there is no real one.
workbench() {
  local display=()
  need "${game_packages[@]}" "${font_packages[@]}"
  if [ "$(uname)" = Linux ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
    need "${virtual_display_packages[@]}"
    display=(xvfb-run --auto-servernum --server-args='-screen 0 3840x2160x24')
  fi
  if [ "${as_published:-}" = 1 ]; then
    # Built as a player's copy is, so that a measured start is the player's: self-contained and compiled ahead of
    # time as one composite image with the runtime's libraries.
    dotnet publish "$root/tools/Pomvale.Workbench" --configuration Release --use-current-runtime --self-contained \
      -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true --artifacts-path "$root/artifacts/as-published-build" \
      --output "$root/artifacts/as-published" --verbosity quiet --nologo >&2
    ${display[@]+"${display[@]}"} "$root/artifacts/as-published/Pomvale.Workbench" "$@"
    return
  fi
  build tools/Pomvale.Workbench
  # No exec: the benchmark counts its start from that of its process, which must not include the build.
  ${display[@]+"${display[@]}"} dotnet "$root/artifacts/bin/Pomvale.Workbench/release/Pomvale.Workbench.dll" "$@"
}
